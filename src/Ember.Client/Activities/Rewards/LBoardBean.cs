using Ember.Client.Data;
using Ember.Tables;

namespace Ember.Client.Activities;

/// <summary>One player's record on the leaderboard.</summary>
public sealed class LBoardBean
{
    public string playId = "";
    public string nickname = "";
    public int LV;
    public int icon;
    public int vip;
    public int combatval;
    public int badgeNum;

    /// <summary>"species;level" entries joined by "#"; empty for none.</summary>
    public string team_mons = "";

    /// <summary>The first <see cref="badgeNum"/> badges, whichever the player holds.</summary>
    public List<string> GetBadges() => [.. FDUtils.badgaList.Take(Math.Clamp(badgeNum, 0, FDUtils.badgaList.Count))];

    /// <summary>The team, the highest level first; equal levels keep their order. A broken entry is passed over.</summary>
    public List<simple_mon_bean> GetTeamMon() =>
        [
            .. team_mons
                .Split('#', StringSplitOptions.RemoveEmptyEntries)
                .Select(entry => entry.Split(';'))
                .Where(pair => pair.Length == 2 && int.TryParse(pair[1], out _))
                .Select(pair => new simple_mon_bean(pair[0], Cells.Number(pair[1])))
                .OrderByDescending(monster => monster.lv),
        ];
}

/// <summary>A monster of a leaderboard record's team.</summary>
public sealed record simple_mon_bean(string monId, int lv);
