using Ember.Engine;
using Ember.Engine.Scenes;
using Ember.Engine.Templates;
using Ember.Engine.Widgets;

namespace Ember.Client.UI;

/// <summary>Rolls a line leftwards through a clipped strip for ever. A copy enters before the first has left.</summary>
public sealed class RollText : Component
{
    const float speed = 24;

    /// <summary>The least room between the end of one copy and the start of the next, as a share of the line.</summary>
    const float spacing = 0.2f;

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
        (end, jianqu, start2) =
            view <= width
                ? (rest_pos - 1.2f * width, 0.5f * width, rest_pos + 1.2f * width)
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

        if (Advance(lab_text, lab_text_copy.Node.Active ? lab_text_copy : null) < jianqu)
            lab_text_copy.Node.Active = true;
        if (lab_text_copy.Node.Active)
            Advance(lab_text_copy, lab_text);
    }

    static void Put(Label label, float x) => label.Node.LocalXY = label.Node.LocalXY with { X = x };

    /// <summary>
    /// Gives the distance that is left to the end. A line that leaves enters again at the start, or further back when the
    /// other copy is still so close to the start that the two would run into each other.
    /// </summary>
    float Advance(Label label, Label? other)
    {
        var x = Math.Max(end, label.Node.LocalXY.X - speed * Time.Delta);
        var behind = other is null ? start2 : other.Node.LocalXY.X + (1 + spacing) * label.TextSize.X;
        Put(label, x > end ? x : Math.Max(start2, behind));
        return x - end;
    }
}
