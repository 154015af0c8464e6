using Ember.Engine.Routines;
using Ember.Engine.Scenes;

namespace Ember.Client.Activities;

/// <summary>
/// Counts down to the start of a present's window, and then makes its claim live. A step takes 1.1 s, and three
/// seconds are added, so that the window is surely open by the server's clock when the button wakes.
/// </summary>
public sealed class CDTimerPresentPhy : Component
{
    const float Step = 1.1f;
    const int Margin = 3;

    public int totalTime;

    public void InitTimer(DateTime nowDate, DateTime over_time)
    {
        Stop();
        totalTime = (int)(over_time - nowDate).TotalSeconds + Margin;
        Run(CountDown());
    }

    public void Stop()
    {
        totalTime = 0;
        StopRoutines();
    }

    async Routine CountDown()
    {
        while (totalTime > 0)
        {
            totalTime--;
            await Wait.Seconds(Step);
        }
        Node.Get<PresentPhyItem>()?.ChangeButtonState(true);
    }

    protected override void OnDestroy() => Stop();
}
