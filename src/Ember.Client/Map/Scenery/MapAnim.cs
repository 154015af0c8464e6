/*
 * Shows a list of sprites in turn, in one of two ways. A loop takes its frame from the game's
 * clock in Update, while a single run steps through the names in a routine and then reports its
 * end. Starting again stops a run in progress.
 */
using System.Numerics;
using Ember.Engine;
using Ember.Engine.Routines;
using Ember.Tables.Map;

namespace Ember.Client.Map;

/// <summary>A flip-book of named sprites. Loops follow the game's clock, so that those of one pace turn their pages together.</summary>
public class MapAnim : MapAnimBase
{
    public PlayStyle playStyle;
    public float stepTime = 0.5f;
    public string[] spNames = [];
    public bool revert_hor;
    public bool revert_ver;
    public bool isRotation_90;
    public bool isRotation_180;
    public bool isRotation_270;

    /// <summary>Runs when a single run has shown its last frame.</summary>
    public Action? AnimPlayOver;

    int lastTick;

    /// <summary>
    /// The first matching case wins, so a quarter turn hides the flips. The angle is added to the
    /// present one, so a second call would turn the node further.
    /// </summary>
    public void InitDirection() =>
        Node.LocalEuler += this switch
        {
            { isRotation_90: true } => new Vector3(0, 0, 90),
            { revert_hor: true } => new(revert_ver ? 180 : 0, 180, 0),
            { revert_ver: true } => new(180, 0, 0),
            { isRotation_180: true } => new(0, 0, 180),
            { isRotation_270: true } => new(0, 0, 270),
            _ => Vector3.Zero,
        };

    public override void Play()
    {
        base.Play();
        if (playStyle == PlayStyle.Once)
            Run(PlayOnce());
        else if (playStyle == PlayStyle.PingPong)
            Log.Warning("不支持PingPong模式，可以使用12345432的Loop模式代替。");
    }

    protected override void Start()
    {
        InitDirection();
        Play();
    }

    protected override void Update()
    {
        // With a stepTime of 0.5 and three names, 3.7 seconds give tick 7 and, as 7 % 3 is 1, the
        // second sprite. A loop needs at least one name.
        var tick = (int)(Time.Now / stepTime);
        if (!isPlaying || playStyle != PlayStyle.Loop || tick == lastTick)
            return;

        lastTick = tick;
        sprite.SetSprite(spNames[tick % spNames.Length]);
    }

    async Routine PlayOnce()
    {
        foreach (var name in spNames)
        {
            sprite.SetSprite(name);
            await Wait.Seconds(stepTime);
        }
        // Cleared before the callback, so that a Play called from it is not undone.
        isPlaying = false;
        AnimPlayOver?.Invoke();
    }
}
