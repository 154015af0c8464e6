using Ember.Client.Data;
using Ember.Client.Net;
using Ember.Engine;
using Ember.Engine.Routines;
using Ember.Protocol;
using Ember.Tables.Map;

namespace Ember.Client.Map;

/// <summary>Reports each step and turn as it begins. Nothing waits for the answers but travel.</summary>
public sealed class PlayerMoveQueue : MonoSingleton<PlayerMoveQueue>
{
    /// <summary>So long without any answer, the link is taken for dead.</summary>
    const float PatienceSeconds = 10;

    double lastAnswer;

    public void InputCommand(RoleDir roleDir) => Report(PlayerConProtocol.Area_MoveRequest, roleDir);

    public void InputDirCommand(RoleDir roleDir) => Report(PlayerConProtocol.Area_RoleDirRequest, roleDir);

    public void AckClearCommand() => lastAnswer = Time.Now;

    /// <summary>Reports are sent and forgotten, so the loading mark never has any to count.</summary>
    public int GetQueueSize() => 0;

    protected override void Awake() => SyncLocLoading.PendingSteps = () => Instance.GetQueueSize();

    /// <summary>Until the server has had every report. One that it got after a transfer would count at the new place.</summary>
    public async Routine Drain()
    {
        for (
            lastAnswer = Time.Now;
            !UDPHandler.GetInstance.IsIdle && Time.Now - lastAnswer <= PatienceSeconds;
            await Wait.Frame
        )
        {
            // The reports are still queued when a cut link comes back.
            if (!TCPHandler.GetInstance.isConnect() || UDPHandler.GetInstance.isReconnect)
                lastAnswer = Time.Now;
        }
    }

    static void Report(int area, RoleDir dir) =>
        FDUtils.SendUdpMsgToServ(ServerProtocol.Sence, SenceType.PlayerCon, area, Payload.Of(dir));
}
