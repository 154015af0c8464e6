using Ember.Client.BattleView;
using Ember.Engine;
using Ember.Protocol;

namespace Ember.Client.Battle;

/// <summary>A protection that held. The server reports it, behind a mark, in place of the data of the kind that it stopped.</summary>
public abstract class Protection<TSelf>(string mark) : MonoSingleton<TSelf>
    where TSelf : Protection<TSelf>
{
    readonly OrderedDictionary<PVETeam, string> reports = [];

    /// <returns>Whether the data bore the mark, and so holds nothing else.</returns>
    public bool TakeReport(List<PVETeam> targets, string data)
    {
        if (!data.Contains(mark))
            return false;

        // The first flag speaks for all the targets.
        data = data.Replace(mark, "");
        if (data.Split(';') is not [var flag, _, ..] || !Held(flag))
            return true;
        foreach (var (target, piece) in targets.Zip(data.Split(':')))
        {
            if (piece.Split(';') is [_, var report, ..])
                reports.TryAdd(target, report);
        }
        Log.Info($"Protection {mark}");
        return true;
    }

    public void ShowLog()
    {
        foreach (var (unit, report) in reports.Drain())
            Announce(unit, report.Pieces(','));
    }

    protected abstract bool Held(string flag);

    protected abstract void Announce(PVETeam unit, PayloadReader report);
}
