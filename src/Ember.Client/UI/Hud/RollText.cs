using Ember.Engine;
using Ember.Engine.Scenes;
using Ember.Engine.Templates;
using Ember.Engine.Widgets;

namespace Ember.Client.UI;

/// <summary>Rolls a line leftwards through a clipped strip for ever. A copy enters before the first has left.</summary>
public sealed class RollText : Component
{
    const float speed = 24;

    [Bind]
    Label lab_text = null!;

    [Bind]
    Label lab_text_copy = null!;

    float rest_pos;
    float rest_pos_copy;
    float end;
    float start2;

    /// <summary>The distance to <see cref="end"/> at which the copy sets out.</summary>
    float jianqu;
    bool loop;

    public void SetText(string text)
    {
        lab_text.Text = lab_text_copy.Text = "[b]" + text;
        StopRoll();
    }

    public void StartRoll()
    {
        if (Panel_Main.Instance is { isShow: false })
            return;

        StopRoll();
        var (view, width) = (Node.Require<Panel>().Width, lab_text.TextSize.X);
        // A long name sets its copy off half a lap behind it, from the copy's own place, so that the two keep an even
        // gap for ever. Setting off at half the name's width left from the exit, the copy ran into the name's tail on
        // the second lap for any name a little wider than the strip.
        (end, jianqu, start2) =
            view <= width
                ? (rest_pos - 1.2f * width, rest_pos_copy - rest_pos, rest_pos + 1.2f * width)
                : (rest_pos - (view + 0.5f * width), width + (view - width) * 0.5f, rest_pos + view);
        loop = true;
    }

    public void StopRoll()
    {
        loop = lab_text_copy.Node.Active = false;
        Put(lab_text, rest_pos);
        Put(lab_text_copy, rest_pos_copy);
    }

    protected override void Awake() =>
        (rest_pos, rest_pos_copy) = (lab_text.Node.LocalXY.X, lab_text_copy.Node.LocalXY.X);

    protected override void Update()
    {
        if (!loop)
            return;

        if (Advance(lab_text) < jianqu)
            lab_text_copy.Node.Active = true;
        if (lab_text_copy.Node.Active)
            Advance(lab_text_copy);
    }

    static void Put(Label label, float x) => label.Node.LocalXY = label.Node.LocalXY with { X = x };

    /// <summary>Gives the distance that is left to the end.</summary>
    float Advance(Label label)
    {
        var x = Math.Max(end, label.Node.LocalXY.X - speed * Time.Delta);
        Put(label, x > end ? x : start2);
        return x - end;
    }
}
