namespace Ember.Engine.Drawing;

/// <summary>A component whose opacity can be animated.</summary>
public interface IFading
{
    float Alpha { set; }
}
