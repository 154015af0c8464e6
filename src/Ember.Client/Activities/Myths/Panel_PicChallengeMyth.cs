using Ember.Client.Map;
using Ember.Client.Quest;
using Ember.Client.UI;
using Ember.Engine;
using Ember.Engine.Scenes;
using Ember.Engine.Templates;
using Ember.Engine.Widgets;
using Ember.Tables.Map;

namespace Ember.Client.Activities;

/// <summary>
/// The picture of the Time Gate's doors and the myths that wait beyond them, in the player's language. Its button
/// sends the player on with the story.
/// </summary>
public sealed class Panel_PicChallengeMyth : Component
{
    /// <summary>The picture's name; the language's suffix follows it.</summary>
    public const string Picture = "gtc2";

    [Bind]
    Node btnGoto = null!,
        btnClose = null!;

    [Bind]
    Image texImage = null!;

    protected override void Awake()
    {
        btnGoto.OnClick(Go);
        btnClose.OnClick(() =>
        {
            AudioManager.Instance.PlaySound(SoundType.Click);
            this.Dismiss();
        });
        var name = Picture + LocalizationEx.Get("My_LAN");
        Log.Info("filename=" + name);
        LoadResourceManager.Instance.LoadTexture(
            name,
            sprite =>
            {
                if (texImage)
                    texImage.Sprite = sprite;
            }
        );
    }

    void Go()
    {
        AudioManager.Instance.PlaySound(SoundType.Click);
        UICore.Instance.AllowControl();
        Node.Active = false;
        this.Dismiss();
        // Leaving the Time Gate this way, the player goes on with the story and not back to where they came in.
        if (MapPlayerDispatch.map_type.IsSystemMap())
            GlobleInfoDispatch.Instance.ClearLeavePos();
        MainQuestDispatch.Instance.QuestFastTravel2(switchMap: true);
    }
}
