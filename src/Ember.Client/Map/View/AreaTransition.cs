using Ember.Client.Battle;
using Ember.Engine.Drawing;
using Ember.Engine.Effects;
using Ember.Engine.Routines;
using Ember.Engine.Templates;
using Ember.Engine.Tweens;

namespace Ember.Client.Map;

/// <summary>The wipe behind which places change and battles begin and end.</summary>
public sealed class AreaTransition : MapSingleton<AreaTransition>
{
    public bool bEaseInOut;
    public float duration = 1;

    /// <summary>One pattern for each <see cref="TranTexType"/>.</summary>
    public Texture[] textures = [];

    [Bind]
    Wipe panel = null!;

    public bool isPlaying { get; private set; }

    protected override void Awake()
    {
        base.Awake();
        BattleHooks.Wipe = covers =>
            covers ? Instance.Cover(TranTexType.Fighting) : Instance.Uncover(TranTexType.Fighting);
    }

    public bool isPlayEffect() => isPlaying;

    public void ShowPanel(bool bShow) => panel.Node.Active = bShow;

    public void ChangeTexture(int id) => panel.Pattern = textures.ElementAtOrDefault(id) ?? panel.Pattern;

    /// <summary>Covers the screen, or uncovers it. While a wipe runs the call is dropped, with its callback.</summary>
    public void Play(TranTexType type, bool bFadeIn, Action ft)
    {
        if (isPlaying)
            return;

        isPlaying = true;
        ChangeTexture((int)type);
        panel.Cutoff = bFadeIn ? 1 : 0;
        Tween
            .Value(this, panel.Cutoff, 1 - panel.Cutoff, duration, cutoff => panel.Cutoff = cutoff)
            .Eased(bEaseInOut ? Ease.InOutSine : Ease.Linear)
            .OnComplete(() => isPlaying = false)
            .OnComplete(ft);
    }

    /// <summary>Shows the panel and covers the screen, after any wipe that is running.</summary>
    public Routine Cover(TranTexType type) => PlayInTurn(type, covers: true);

    /// <summary>Uncovers the screen and hides the panel, after any wipe that is running.</summary>
    public async Routine Uncover(TranTexType type)
    {
        await PlayInTurn(type, covers: false);
        ShowPanel(false);
    }

    async Routine PlayInTurn(TranTexType type, bool covers)
    {
        await Wait.Until(() => !isPlaying);
        ShowPanel(true);
        await Wait.For(done => Play(type, covers, done));
    }
}
