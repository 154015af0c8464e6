using Ember.Engine;
using Ember.Engine.Routines;
using Ember.Tables.Map;

namespace Ember.Client.Map;

/// <summary>Keeps the player out of a region until the story has moved on.</summary>
public sealed class BlockTheWay : Lookout
{
    /// <summary>The side that is watched, whichever way the NPC faces.</summary>
    public RoleDir blockadeDir;

    public bool InterceptPlayer() => Sees(blockadeDir);

    protected override void Start() => Run(PlayerSearch());

    async Routine PlayerSearch()
    {
        while (true)
        {
            await LookUntil(() => PlayerIsFree && InterceptPlayer());
            await HandleIntercept();

            // Someone who could not be sent back is not stopped again on the same tile.
            if (InterceptPlayer())
                await LookUntil(() => !InterceptPlayer());
        }
    }

    async Routine HandleIntercept()
    {
        await WalkUp();
        await Talk();
        if (target.fixedData.playerReturnDir is var back and not RoleDir.nullDir)
            await PushPlayer(back);
        else
            Log.Error("这种情况不需要退回");
        await WalkBack();
        UICore.Instance.AllowControl();
    }
}
