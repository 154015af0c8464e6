using Ember.Client.Net;

namespace Ember.Journeys.Spine;

/// <summary>A stored account that the server refuses does not lock the player out, and one that cannot be stored ends in a message.</summary>
sealed class ForgottenAccountJourney : Journey
{
    protected internal override void Play()
    {
        Bot.WaitForStartButton();
        Remember("account", LoginDispatch.Instance.UUID);
        LoginDispatch.RecordAccount("unknown", "unknown1");
        Restart(FallBackOnTheDevice);
    }

    void FallBackOnTheDevice()
    {
        Expect("Refused (2, 0, 0)");
        Bot.WaitForStartButton();
        Check.Equal(Recall("account"), LoginDispatch.Instance.UUID);

        var file = Directory.GetFiles(DataPaths.PlatformPath + "Save/User").Single();
        File.Delete(file);
        Directory.CreateDirectory(file);
        Restart(GiveUp);
    }

    void GiveUp()
    {
        Expect("[Error][Save2]");
        Bot.Accept("k2114");
        Check.That(Bot.HasQuit);
    }
}
