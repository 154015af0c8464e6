using Ember.Client.BattleView;
using Ember.Protocol;

namespace Ember.Client.Battle;

/// <summary>A guard that takes a share off every hit for the rest of the turn, and may return it.</summary>
public sealed class BlockDmgMan : ReturnedDamage<BlockDmgMan>
{
    readonly Dictionary<PVETeam, float> dic_blockOdds = [];
    string? log_skillId;

    public void ParseData_RecordSkill(List<PVETeam> targets, string data)
    {
        var fields = data.Pieces(':');
        log_skillId = fields.Text();
        dic_blockOdds.TryAdd(targets[0], fields.Float());
    }

    public void ParseData_BlockDmgMan(string data)
    {
        var fields = data.Pieces('%');
        Amounts.TryAdd(fields.Token<PVETeam>(), fields.Int());
    }

    /// <summary>The server sends a hit whole, and rounds the blocked share in just this way.</summary>
    public int GetBlockDmg(PVETeam unit, int hit) =>
        (int)MathF.Round(dic_blockOdds.GetValueOrDefault(unit) * hit, MidpointRounding.ToEven);

    public void TurnOverClear()
    {
        log_skillId = null;
        dic_blockOdds.Clear();
    }

    protected override void Announce(PVETeam unit, int amount)
    {
        if (log_skillId is not null)
            LogHurtBy(log_skillId, unit, amount);
    }
}
