/*
 * Shows one speaker's line for UIDialogMenu, which clears the opposite side before calling Say on
 * this one. Say starts the letter-by-letter reveal, CompleteLine ends it early, and Update shows
 * the "more" mark once IsWriting turns false.
 */
using System.Globalization;
using Ember.Engine.Drawing;
using Ember.Engine.Scenes;
using Ember.Engine.Templates;
using Ember.Engine.Widgets;

namespace Ember.Client.Quest;

/// <summary>One side of the conversation panel: a portrait, a name plate, and the line that writes itself out.</summary>
public sealed class SpeakerSide : Component
{
    const float SecondsPerLetter = 0.03f;

    [Bind]
    Image portrait = null!;

    [Bind]
    Label labName = null!,
        labDialog = null!;

    [Bind]
    Node box = null!,
        namePlate = null!,
        more = null!;

    float besidePortrait;

    public bool IsWriting => Node.Active && labDialog.IsRevealing;

    public void Say(DialogItem item, Sprite? picture)
    {
        // Compared before the sprite is overwritten below. Clear sets it to null, so a speaker
        // returning with a picture counts as new.
        var isNewSpeaker = picture != portrait.Sprite;
        Node.Active = true;
        // For a new picture the node goes off here and on again two lines down; for an unchanged
        // one it stays on.
        portrait.Node.Active = picture is not null && !isNewSpeaker;
        portrait.Sprite = picture;
        portrait.Node.Active = picture is not null;
        box.LocalXY = box.LocalXY with { X = picture is null ? 0 : besidePortrait };
        namePlate.Active = item.GetName() != "";
        labName.Text = item.GetNameWithColon();
        labDialog.Text = string.Format(CultureInfo.InvariantCulture, LocalizationEx.DFormat, item.GetContent());
        // Reveal takes letters per second: 1 / 0.03 is about 33.
        labDialog.Reveal(1 / SecondsPerLetter);
        more.Active = false;
    }

    public void CompleteLine() => labDialog.RevealAll();

    public void Clear()
    {
        portrait.Sprite = null;
        labName.Text = labDialog.Text = "";
        Node.Active = false;
    }

    /// <summary>
    /// Keeps the box's laid-out X, since Say moves the box to 0 for a speaker without a picture.
    /// </summary>
    protected override void Awake() => besidePortrait = box.LocalXY.X;

    protected override void Update() => more.Active = !IsWriting;
}
