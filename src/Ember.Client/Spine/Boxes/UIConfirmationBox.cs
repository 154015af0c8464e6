using System.Numerics;
using Ember.Engine;
using Ember.Engine.Routines;
using Ember.Engine.Scenes;
using Ember.Engine.Templates;
using Ember.Engine.Widgets;

namespace Ember.Client.Spine;

/// <summary>The one modal box, with one or two buttons. Showing it while it is open replaces its question and its continuations.</summary>
public sealed class UIConfirmationBox : UISingleton<UIConfirmationBox>
{
    static readonly Vector2 Left = new(-100, 0);
    static readonly Vector2 Right = new(100, 0);

    [Bind]
    public Node btnAccept = null!;

    [Bind]
    public Node btnCancel = null!;

    [Bind]
    public Label labBody = null!;

    [Bind]
    public Label labAccept = null!;

    [Bind]
    public Label labCancel = null!;

    Action? _onAccept;
    Action? _onCancel;

    /// <summary>Raised after the accept continuation has run.</summary>
    public event Action? Accepted;

    public Node BtnAccept => btnAccept;
    public bool opening => root && root.Active;

    /// <summary>Shows one text key with one button, opening the box first where there is none.</summary>
    public static void Tell(string key, Action? onAccept = null) =>
        With(box => box.Show(Localization.Get(key), onAccept));

    /// <summary>Shows one text key whose button ends the game.</summary>
    public static void TellAndQuit(string key) => Tell(key, Runtime.Current.Quit);

    public static void With(Action<UIConfirmationBox> use) =>
        UICore.Instance.LoadUI(GameUIType.pnl_confirmation, use, isAddPool: false);

    /// <summary><see cref="With"/> as a step of a routine.</summary>
    public static Routine<UIConfirmationBox> Summon() => Wait.For<UIConfirmationBox>(With);

    public void Show(string body, Action? onAccept) => Show(body, Localization.Get("k8008"), onAccept);

    public void Show(string body, Action? onAccept, Action? onCancel) =>
        Show(body, Localization.Get("k8008"), Localization.Get("k8007"), onAccept, onCancel);

    public void Show(string body, string accept, string cancel, Action? onAccept, Action? onCancel)
    {
        (_onCancel, labCancel.Text) = (onCancel, cancel);
        Open(body, accept, onAccept, canCancel: true);
    }

    public void Show(string body, string accept, Action? onAccept) => Open(body, accept, onAccept, canCancel: false);

    protected override void Awake()
    {
        root.Active = false;
        btnCancel.OnClick(() => Answer(_onCancel));
        btnAccept.OnClick(() =>
        {
            Answer(_onAccept);
            Accepted?.Invoke();
        });
    }

    void Open(string body, string accept, Action? onAccept, bool canCancel)
    {
        (labBody.Text, labAccept.Text, _onAccept) = (body, accept, onAccept);
        btnCancel.Active = canCancel;
        btnCancel.LocalXY = Left;
        btnAccept.LocalXY = canCancel ? Right : Vector2.Zero;
        root.Active = true;
    }

    void Answer(Action? continuation)
    {
        _onAccept = _onCancel = null;
        root.Active = false;
        continuation?.Invoke();
    }
}
