using System.Numerics;
using Ember.Engine.Drawing;

namespace Ember.Engine.Platform;

/// <summary>Gets the pointer and the first chance at each key.</summary>
internal interface IInputReceiver
{
    void Press(Vector2 point);
    void Move(Vector2 point);
    void Release(Vector2 point);
    void Wheel(Vector2 point, float notches);
    bool TakeKey(Key key);
}

/// <summary>Gets what is typed while it has the focus.</summary>
internal interface ITextTarget
{
    Rect Area { get; }
    void Type(string text);
    void Compose(string text);
    void Edit(EditKey key);
    void Blur();
}
