/*
 * Checks that the ledger names the parts of a frame that allocated, and stays empty when none did.
 * A component and a routine run in each frame and allocate only while one shared switch,
 * IsHoarding, is on. The ledger is cleared just before each measured frame, so its charges belong
 * to that frame alone.
 */
using Ember.Engine;
using Ember.Engine.Platform;
using Ember.Engine.Routines;
using Ember.Engine.Scenes;

namespace Ember.Tests.Engine;

public sealed class AllocationLedgerTests : IDisposable
{
    readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void EachPartOfAFrameIsChargedWithWhatItAllocatedAndAQuietFrameWithNothing()
    {
        var hoarder = new Node("hoarder").Add<Hoarder>();
        var kept = new List<object>();
        Runtime.Current.Ledger = new();
        _ = Keep();
        // These frames run with the switch off, so what the first runs allocate is out of the way
        // before the ledger is cleared.
        host.Step(3);

        var ledger = Runtime.Current.Ledger;
        hoarder.IsHoarding = true;
        ledger.Clear();
        host.Step();
        var charges = ledger.Charges.Select(charge => (charge.Kind, charge.Name)).ToList();
        // The list is compared in order and in full: the update is charged before the routine, and
        // nothing else may appear.
        Assert.Equal(
            [("Update", nameof(Hoarder)), ("Routine", $"{nameof(AllocationLedgerTests)}.{nameof(Keep)}")],
            charges
        );
        Assert.All(ledger.Charges, charge => Assert.InRange(charge.Bytes, 1, 10_000));

        hoarder.IsHoarding = false;
        ThreadAllocations.Of(() =>
        {
            ledger.Clear();
            host.Step();
        });
        Assert.Equal([], ledger.Charges.Select(charge => charge.Name));

        async Routine Keep()
        {
            for (var frame = 0; ; frame++)
            {
                // The routine resumes in quiet frames too, so waiting for a frame must itself
                // leave no charge.
                await Wait.Frame;
                if (hoarder.IsHoarding)
                    kept.Add(new byte[frame + 1]);
            }
        }
    }

    sealed class Hoarder : Component
    {
        readonly List<object> kept = [];

        public bool IsHoarding { get; set; }

        protected override void Update()
        {
            if (IsHoarding)
                kept.Add(new object());
        }
    }
}
