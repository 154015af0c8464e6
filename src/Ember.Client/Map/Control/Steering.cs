using System.Numerics;
using Ember.Engine;
using Ember.Engine.Platform;
using Ember.Engine.Scenes;
using Ember.Engine.Templates;
using Ember.Engine.Widgets;
using Ember.Tables.Map;

namespace Ember.Client.Map;

/// <summary>
/// Turns the cross key, the stick and the keyboard into steps. A short press in a new direction only turns the player.
/// </summary>
public sealed class Steering : Component
{
    const float ignoreRadius = 15;
    const float maxRadius = 230;
    const float HoldSeconds = 0.12f;

    /// <summary>The area in which a press puts down the stick.</summary>
    [Bind]
    Hitbox btnMove = null!;

    [Bind]
    Hitbox crosskey = null!;

    /// <summary>In the order of <see cref="RoleDir"/>.</summary>
    [Bind]
    List<CrossKey> keys = [];

    [Bind]
    Node stick = null!,
        arrows = null!,
        knob = null!;

    Grip grip;
    Vector2 fixedPoint;
    RoleDir recordDir;
    float timeCount;
    bool bHandle;

    enum Grip
    {
        None,
        Stick,
        Cross,
        Keyboard,
    }

    static PlayerControl Player => PlayerControl.Instance;

    public void UseCrossKey(bool isShown) => crosskey.Node.Active = isShown;

    protected override void Awake()
    {
        btnMove.Pressed = isDown => Take(isDown ? Grip.Stick : Grip.None, Input.Pointer);
        crosskey.Pressed = isDown => Take(isDown ? Grip.Cross : Grip.None, crosskey.Node.LocalXY);
    }

    protected override void OnDisable() => Take(Grip.None);

    // Late, so that the next step begins in the very frame in which the last one ended.
    protected override void LateUpdate()
    {
        var dir = grip is Grip.Stick or Grip.Cross ? ReadPointer() : ReadKeyboard();
        SetCrossKey(grip == Grip.Stick ? RoleDir.nullDir : dir);
        if (
            dir != RoleDir.nullDir
            && Player is { IsBusy: false }
            && MapManager.Instance.currMap.showMap
            && !IsCovered()
        )
            HandleMovePlayer(dir);
    }

    void Take(Grip taken, Vector2 point = default)
    {
        (grip, fixedPoint, timeCount, bHandle) = (taken, point, 0, false);
        stick.Active = false;
        SetCrossKey(RoleDir.nullDir);
    }

    RoleDir ReadPointer()
    {
        var pull = Input.Pointer - fixedPoint;
        var isPulled = pull.Length() >= ignoreRadius;
        stick.Active = isPulled && grip == Grip.Stick;
        if (!isPulled)
            return RoleDir.nullDir;

        stick.LocalXY = fixedPoint;
        arrows.Angle = float.RadiansToDegrees(MathF.Atan2(pull.Y, pull.X)) - 90;
        knob.LocalXY = Vector2.Normalize(pull) * MathF.Min(pull.Length(), maxRadius) / 4;
        return RoleDirs.Along(pull.X, pull.Y);
    }

    RoleDir ReadKeyboard()
    {
        var dir = Input.Direction switch
        {
            Key.Up => RoleDir.up,
            Key.Down => RoleDir.down,
            Key.Left => RoleDir.left,
            Key.Right => RoleDir.right,
            _ => RoleDir.nullDir,
        };
        var held = dir == RoleDir.nullDir ? Grip.None : Grip.Keyboard;
        if (held != grip)
            Take(held);

        // Going from one key to the next in mid-step is one press, like a thumb that slides round the cross.
        if (Player is { bMove: true })
            timeCount = float.PositiveInfinity;
        return dir;
    }

    /// <summary>Keys reach the map even under a panel, where the pointer could not.</summary>
    bool IsCovered() => Canvas.Current.HitAt(crosskey.Node.LocalXY) is var hit && hit != crosskey && hit != btnMove;

    void HandleMovePlayer(RoleDir dir)
    {
        if (timeCount > HoldSeconds)
        {
            Player.MoveRole(dir);
            return;
        }

        timeCount += Time.Delta;
        if (bHandle)
            return;

        bHandle = true;
        if (dir == Player.roleDir)
        {
            timeCount = float.PositiveInfinity;
            Player.MoveRole(dir);
        }
        else
        {
            Player.SetDirection(dir);
            PlayerMoveQueue.Instance.InputDirCommand(dir);
        }
    }

    void SetCrossKey(RoleDir dir)
    {
        if (dir == recordDir)
            return;

        recordDir = dir;
        for (var i = 0; i < keys.Count; i++)
            keys[i].Pass(dir == RoleDir.up + i);
    }
}
