namespace Ember.Engine.Drawing;

/// <summary>One sheet of the picture: a camera's view, the widgets, an overlay.</summary>
public interface IDrawPass
{
    /// <summary>Higher is drawn later.</summary>
    int Depth { get; }

    void Draw(DrawList list);
}

/// <summary>Puts the passes together into a frame's picture when a host asks for one.</summary>
public sealed class Compositor
{
    /// <summary>The depth of the widgets. Cameras lie below it, from 0.</summary>
    public const int WidgetDepth = 100;

    readonly List<IDrawPass> passes = [];
    readonly DrawList list = new();

    public static Compositor Current => Runtime.Current.Service<Compositor>();

    /// <inheritdoc cref="DrawList.IsCovered"/>
    public bool IsCovered { get; set; }

    public void Add(IDrawPass pass) => passes.Add(pass);

    public void Remove(IDrawPass pass) => passes.Remove(pass);

    /// <summary>Pixels per screen unit in the window that the last frame was composed for.</summary>
    public float PixelsPerUnit { get; private set; } = 1;

    /// <param name="pixelsPerUnit">Pixels per screen unit in the window that the frame is for.</param>
    public DrawList Compose(float pixelsPerUnit = 1)
    {
        PixelsPerUnit = pixelsPerUnit;
        for (var i = 1; i < passes.Count; i++)
        for (var j = i; j > 0 && passes[j - 1].Depth > passes[j].Depth; j--)
            (passes[j - 1], passes[j]) = (passes[j], passes[j - 1]);

        list.Clear();
        list.IsCovered = IsCovered;
        for (var i = 0; i < passes.Count; i++)
        {
            Log.Guard((Pass: passes[i], List: list), static job => job.Pass.Draw(job.List));
            list.ResetSettings();
        }
        return list;
    }
}
