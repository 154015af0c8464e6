/*
 * Seeds two hurt, burning monsters and pools too small for both, then checks after a login, and
 * again after a restart, who was mended and that the pools are empty.
 */
using Ember.Client.UI;
using Ember.Server.Core;
using Ember.Server.Monster;
using Ember.Server.Role;
using Ember.Tables.Monster;
using static Ember.Journeys.Monster.MonsterMoves;

namespace Ember.Journeys.Monster;

/// <summary>On entering the game the automatic pools mend the team in slot order, as far as they last.</summary>
sealed class AutoHealJourney : Journey
{
    protected internal override void Seed(Player player)
    {
        var pools = player.Get<GlobalState>();
        (pools.AutoHp, pools.AutoPp, pools.AutoBuff) = (70, 3, 1);
        foreach (var monster in (MonsterRecord[])[player.Adopt("10006", 40), player.Adopt("10009", 40)])
        {
            (monster.Hp, monster.Condition) = (monster.Hp - 60, MonState.Burn);
            monster.Skills.SetAt(0, monster.Skills.GetAt(0).Value - 5);
            monster.Skills.SetAt(1, monster.Skills.GetAt(1).Value - 2);
        }
    }

    protected internal override void Play()
    {
        Mended();
        Restart(Mended);
    }

    void Mended()
    {
        Bot.EnterGame();
        // Each lacked 60 HP: slot 2 takes 60 of the 70, and the 10 left bring slot 3 to 50. The PP
        // figure follows the worst skill: 5 - 3 = 2 in slot 2, while slot 3 still lacks 5. The one
        // cure goes to slot 2.
        Check.Equal((0, 2, MonState.None), Lacks(2));
        Check.Equal((50, 5, MonState.Burn), Lacks(3));
        Check.That(GlobleInfoDispatch.Instance.globleInfoBean is { auto_hp: 0, auto_pp: 0, auto_buff: 0 });
    }

    static (int Hp, int Pp, MonState Condition) Lacks(int slot) =>
        (Member(slot).max_hp() - Member(slot).hp, Member(slot).GetRestoreMaxPPVal(), Member(slot).m_status);
}
