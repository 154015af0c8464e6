/*
 * Holds the shielded amount read from a hit's side effects until PlayHPShield logs it, then
 * returns to 0 so that it is told once.
 */
using Ember.Client.BattleView;

namespace Ember.Client.Battle;

/// <summary>Tells of damage that went into a shield.</summary>
public sealed class BlockToHPShieldMan : MonoSingleton<BlockToHPShieldMan>
{
    int hpShield;

    public void ParseData_ReturnDmg(string data) => hpShield = data.Number();

    public void PlayHPShield()
    {
        if (hpShield >= 1)
            BattleLogMsg.Log(Localization.Format("k900019", hpShield));
        hpShield = 0;
    }
}
