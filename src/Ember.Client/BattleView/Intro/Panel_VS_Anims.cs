using Ember.Engine.Drawing;
using Ember.Engine.Scenes;
using Ember.Engine.Templates;
using Ember.Engine.Widgets;

namespace Ember.Client.BattleView;

/// <summary>The "versus" screen before the monsters come on.</summary>
public sealed class Panel_VS_Anims : Component
{
    /// <summary>The pictures that may stand in for an icon, best first: a person's bust, a monster's whole figure.</summary>
    static readonly string[] LargerPictures = ["bust_", "mon_"];

    public float duration;

    /// <summary>Left, then right.</summary>
    [Bind]
    List<Label> labNames = null!;

    [Bind]
    List<Image> texIcons = null!;

    [Bind]
    Node anim = null!;

    public void Play(VSAnimUIInfo info, Action callback)
    {
        var icons = info.GetPlayerIconsNames();
        Show(0, info.leftName, icons[1]);
        Show(1, info.rightName, icons[0]);
        anim.Active = true;
        AudioManager.Instance.BattleOtherSoundPlay(BattleSound.BattleAppearance);
        After(
            duration,
            () =>
            {
                callback();
                this.Dismiss();
            }
        );
    }

    static Sprite? PortraitOf(string icon) =>
        LargerPictures
            .Select(prefix => prefix + icon.Replace("icon_", ""))
            .Append(icon)
            .Select(Pictures.Find)
            .FirstOrDefault(picture => picture is not null);

    void Show(int side, string name, string icon)
    {
        labNames[side].Text = $"[b]{name}[/b]";
        texIcons[side].Sprite = PortraitOf(icon);
    }
}
