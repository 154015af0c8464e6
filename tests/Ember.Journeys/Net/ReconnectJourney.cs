using Ember.Client.Net;
using Ember.Journeys.Map;
using Ember.Tables.Map;

namespace Ember.Journeys.Net;

/// <summary>Play goes on after a cut during loading, after a cut in the world, and after a restart of the server.</summary>
sealed class ReconnectJourney : Journey
{
    protected internal override void Play()
    {
        Tolerate("tcp失去连接");
        Bot.WaitForStartButton();
        // The link is looked at once a second; this puts the next look into the loading.
        Bot.Wait(0.5f);
        Bot.Tap(CommonMoves.StartButton);
        Bot.WaitUntil(() => LoadSceneResource.bLoading);
        Server.CutConnections();
        Bot.WaitForBox("k2191");
        Check.That(LoadSceneResource.bLoading);
        Bot.Shot("link-lost-while-loading", after: 0.2f);
        ReconnectAndWalk(RoleDir.left);

        Server.CutConnections();
        ReconnectAndWalk(RoleDir.right);

        Server.Stop();
        Bot.Accept("k2191");
        Bot.Wait(4);
        Server.Start();
        WalkOnceRestored(RoleDir.left);
    }

    void ReconnectAndWalk(RoleDir dir)
    {
        Bot.Accept("k2191");
        WalkOnceRestored(dir);
    }

    void WalkOnceRestored(RoleDir dir)
    {
        Bot.WaitUntil(() => UDPHandler.GetInstance.isReconnect);
        Bot.WaitUntil(() => !UDPHandler.GetInstance.isReconnect && Bot.HasEnteredGame);
        Check.That(Bot.TakeStep(dir) && UDPHandler.GetInstance.GetReady() && !Bot.Sees("pnlTips"));
        Bot.WaitForServer();
        new PlaceCheck().Compare(Server.Player);
    }
}
