/*
 * Compares the server's record of passed trials with the client's as space-joined text, so order
 * counts as well as content.
 */
using Ember.Client.UI;
using Ember.Journeys.Harness;
using Ember.Server.Core;
using Ember.Server.Role;

namespace Ember.Journeys.Quest;

/// <summary>The gym trials passed.</summary>
sealed class TrialCheck : StateCheck
{
    /// <summary>
    /// A client with no record yet counts as having passed none.
    /// </summary>
    public override void Compare(Player server) =>
        Same(
            "passed trials",
            string.Join(' ', server.Get<RecordState>().CheckPoints),
            string.Join(' ', GlobleRecordDispatch.Instance.globleRecord?.check_points ?? [])
        );
}
