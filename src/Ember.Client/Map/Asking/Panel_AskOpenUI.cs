/*
 * Turns the ask event id of a tile into an action: a screen, a confirmation box, a spoken line, or
 * a shift of the asked coordinates across a counter. The lookups go through At, and an id that
 * matches no case leaves things as they are. On OK, AskOffset comes first, since the calls after
 * it use the shifted tile. Healing stands apart from the tiles: its two entry points start the
 * Heal routine, which waits for a flag on RestoreDispatch before it gives the controls back.
 */
using Ember.Client.Data;
using Ember.Client.Monster;
using Ember.Client.Net;
using Ember.Engine;
using Ember.Engine.Routines;
using Ember.Tables.Map;
using Ember.Tables.Monster;

namespace Ember.Client.Map;

/// <summary>Acts on the ask event of the tile at which OK is pressed, and runs the healing hearth.</summary>
public sealed class Panel_AskOpenUI : MapSingleton<Panel_AskOpenUI>
{
    const string DustBinDialog = "6009";
    const string MelonDialog = "6011";
    const float HealSeconds = 1;

    static UICore UI => UICore.Instance;

    /// <summary>The mythical monster that an ask event of an area stands for.</summary>
    public static int? MythAt(GameAreaType area, int askEvent) => MythsIds.At(area, askEvent);

    /// <summary>Moves the asked tile across a counter, once.</summary>
    public void AskOffset(ref int x, ref int y) =>
        (x, y) = At(x, y) switch
        {
            AskEvent.PassUp => (x, y + 1),
            AskEvent.PassDown => (x, y - 1),
            AskEvent.PassLeft => (x - 1, y),
            AskEvent.PassRight => (x + 1, y),
            _ => (x, y),
        };

    public void OpenUI(int x, int y)
    {
        // Myth ids depend on the area as well as the tile, so they are looked up here and not in
        // the switch. A match does not return, so the switch still runs.
        if (MythAt(MapPlayerDispatch.area_type, At(x, y)) is { } myth)
            MapActivities.OpenMythChallenge(myth);

        switch (At(x, y))
        {
            case AskEvent.TimeGateFloor:
                Log.Info("挑战或打开宝箱");
                MapActivities.TimeGateFloor(x, PlayerControl.Instance.roleDir);
                break;
            case AskEvent.TimeGateEntrance:
                MapActivities.OpenTimeGate();
                break;
            case AskEvent.FruitLand:
                MapActivities.FruitLand(x, y);
                break;
            case AskEvent.TwoAttriMix:
                UIConfirmationBox.With(box => box.Show(LocalizationEx.Get("k2043"), null));
                break;
        }
    }

    public void OpenDustBin(int x, int y) => Remark(At(x, y) == AskEvent.DustBin, DustBinDialog);

    public void OpenXiGua(int x, int y) => Remark(At(x, y) == AskEvent.Melon, MelonDialog);

    /// <summary>Offers to heal the team.</summary>
    public void MonRecoverCommon()
    {
        // Locked before the box appears. Declining unlocks through the last callback, while
        // accepting leaves the unlocking to the end of Heal.
        UI.NotAllowControl();
        UIConfirmationBox.With(box =>
            box.Show(Localization.Get("k8296"), () => Run(Heal(withEffect: true)), UI.AllowControl)
        );
    }

    public void MonRecoverByUI() => Run(Heal(withEffect: false));

    static int At(int x, int y) => FDTerrainEvent.Instance.GetAskEventId(x, y);

    static void Remark(bool applies, string dialog)
    {
        if (applies)
            MapManager.Story.Say(dialog, null);
    }

    static async Routine Heal(bool withEffect)
    {
        var restore = RestoreDispatch.Instance;

        // The heal after a lost battle leaves the flag set.
        restore.ResetSucces = false;
        // The flag is cleared before the request, so success that arrives during the effect is
        // kept and the wait below ends at once.
        restore.ResetAllStatusRequest();
        if (withEffect)
            await PlayEffect();

        // The waiting tip appears just when the flag is still down, as when the request outlasts
        // the effect.
        if (!restore.ResetSucces)
            WaitingTip.Show();
        await Wait.Until(() => restore.ResetSucces);
        WaitingTip.Hide();

        // The routine stops here until the box calls done, so the controls and the Healed story
        // step come after the notice.
        await Wait.For(done => UIConfirmationBox.Tell("k8012", done));
        restore.ResetSucces = false;
        UI.AllowControl();
        MapManager.Story.Healed();
    }

    static async Routine PlayEffect()
    {
        // The conversation that made the offer has given the controls back since.
        UI.NotAllowControl();
        var effect = await LoadResourceManager.Instance.LoadObject(nameof(GameUIType.zhiliaoyiqi));
        AudioManager.Instance.PlaySound(SoundType.CenterBlood);
        await Wait.Seconds(HealSeconds);
        effect.Destroy();
    }
}
