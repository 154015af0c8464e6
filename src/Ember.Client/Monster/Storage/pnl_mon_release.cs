/*
 * Lists the monsters chosen in the storage with the coins and souls they yield, and carries out
 * the release on a click. UpdatePanel builds a Release for the given list and opens the window;
 * closing only hides it, so the caller's choice stays as it was.
 */
using Ember.Engine.Scenes;
using Ember.Engine.Templates;
using Ember.Engine.Widgets;

namespace Ember.Client.Monster;

/// <summary>The window over the storage that shows who is about to be released, and for what.</summary>
public sealed class pnl_mon_release : Component
{
    [Bind]
    Label lab_num_soul = null!,
        lab_num_coin = null!;

    [Bind]
    Node btn_release = null!,
        btnClose = null!,
        dimmer = null!;

    [Bind]
    ListView leavers = null!;

    public void UpdatePanel(List<MonsterInfo> monInfos, Action released)
    {
        // The list is copied because released clears the caller's own, which would otherwise empty
        // this Release as well.
        var release = new Release([.. monInfos]);
        Node.Active = true;
        leavers.Fill(monInfos, (MonsterIcon cell, MonsterInfo monster) => cell.Show(monster));
        leavers.ResetPosition();
        (lab_num_coin.Text, lab_num_soul.Text) = ($"{release.Coins}", $"{release.Souls}");
        btn_release.OnClick(() =>
        {
            if (release.Warning is { } warning)
                UIConfirmationBox.With(box => box.Show(warning, Perform, null));
            else
                Perform();
        });

        void Perform()
        {
            Node.Active = false;
            release.Perform();
            // Runs after the release, so that the storage grid is redrawn without the monsters
            // that left.
            released();
        }
    }

    protected override void Awake()
    {
        btnClose.OnClick(() => Node.Active = false);
        dimmer.OnClick(() => Node.Active = false);
    }
}
