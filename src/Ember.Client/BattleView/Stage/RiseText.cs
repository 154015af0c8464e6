/*
 * Shows a short word or number over a point of the battle. Play sets text, colour and offset,
 * places the node within the screen and starts Animate, which grows, lifts and fades it and
 * finally hands the object back to RiseTextMar.
 */
using System.Numerics;
using Ember.Engine.Drawing;
using Ember.Engine.Routines;
using Ember.Engine.Scenes;
using Ember.Engine.Templates;
using Ember.Engine.Tweens;
using Ember.Engine.Widgets;

namespace Ember.Client.BattleView;

/// <summary>One word, or a number, that grows, rises and fades.</summary>
public sealed class RiseText : Component
{
    /// <summary>
    /// Indexed by message type. Type 0 has no word and shows msg itself.
    /// </summary>
    static readonly string[] WordKeys = ["", "baoji", "kezhi", "mianyi", "weimingzhong", "weiruo"];
    static readonly Vector2 Rise = new(0, 100);

    /// <summary>By message type.</summary>
    public Color[] colors = [];

    [Bind]
    Widget uiWidget = null!;

    [Bind]
    Label word = null!;

    public bool isPlaying { get; private set; }

    /// <param name="msg">A whole number to show in place of the type's word.</param>
    public void Play(Vector3 pos, string msg, int msgType)
    {
        (isPlaying, Node.Active) = (true, true);
        Node.LocalScale = Vector3.Zero;
        // A number wins over the word for every type. msgType must also be a valid index into
        // colors.
        word.Text = int.TryParse(msg, out _) || msgType == 0 ? msg : Localization.Get(WordKeys[msgType]);
        word.Color = colors[msgType];
        word.Node.LocalXY = new(msgType is RisingWords.NoEffect or RisingWords.Miss ? 70 : -40, 0);
        var isCritical = msgType == RisingWords.Critical;
        // Text and offset must be set by now, since KeptInView measures both.
        Node.LocalXY = KeptInView(BattleScenes.Instance.mCamera.WorldToUI(pos), PeakScale(isCritical));
        Run(Animate(isCritical));
    }

    static float PeakScale(bool isCritical) => isCritical ? 2 : 1.5f;

    /// <summary>The nearest point at which the word shows whole at this scale.</summary>
    Vector2 KeptInView(Vector2 point, float scale)
    {
        // On a screen 1280 wide, a text of 200 at scale 1.5 leaves room = 490. With an offset of
        // -40, aside is -60, so X 600 becomes 550: the word's centre lies at 490 and its edge at
        // 640.
        var room = Math.Max(DrawList.Screen.Size.X - word.TextSize.X * scale, 0) / 2;
        var aside = word.Node.LocalXY.X * scale;
        return point with { X = Math.Clamp(point.X + aside, -room, room) - aside };
    }

    async Routine Animate(bool isCritical)
    {
        await Grow(PeakScale(isCritical), isCritical ? 0.3f : 0.5f);
        // A critical word stays at its peak scale of 2, while others settle from 1.5 to 1.
        if (!isCritical)
            await Grow(1, 0.25f);
        // Not awaited, so the word rises while it fades.
        _ = Node.MoveLocalTo(Node.LocalXY + Rise, 1).Eased(Ease.Linear);
        await Tween.Value(this, 1, 0, isCritical ? 1.5f : 1, alpha => uiWidget.Alpha = alpha).Eased(Ease.Linear);
        (isPlaying, Node.Active) = (false, false);
        RiseTextMar.Instance.RemoveObj(this);
    }

    Tween Grow(float scale, float seconds) => Node.ScaleTo(new Vector3(scale, scale, 1), seconds).Eased(Ease.Linear);
}
