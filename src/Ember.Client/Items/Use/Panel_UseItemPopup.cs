using Ember.Client.Data;
using Ember.Engine.Scenes;
using Ember.Engine.Templates;
using Ember.Engine.Widgets;

namespace Ember.Client.Items;

/// <summary>Offers the owned items of one kind where the player stands, and uses the one that is tapped.</summary>
public sealed class Panel_UseItemPopup : UISingleton<Panel_UseItemPopup>
{
    static readonly string[] fishingRodIds = ["5_1", "5_2", "5_3"];

    [Bind]
    Image BGroud = null!;

    [Bind]
    Grid uITable = null!;

    [Bind]
    Node closeBgBtn = null!;

    public enum OptCmd
    {
        Seed,
        Fertilizer,
        FishingRod,
    }

    /// <summary>An activity enters here what using each kind does. A kind without an entry is never offered.</summary>
    public static Dictionary<OptCmd, Action<string>> Uses { get; } = [];

    /// <summary>What an activity does once the items of its kind are on offer, with the popup.</summary>
    public static Dictionary<OptCmd, Action<Panel_UseItemPopup>> Offered { get; } = [];

    /// <returns>False, and the popup closes, when there is nothing to offer.</returns>
    public bool ShowItems(IEnumerable<string> ItemIds, OptCmd optCmd)
    {
        var bag = BackPackDispatch.Instance;
        var offered = (optCmd == OptCmd.FishingRod ? fishingRodIds : ItemIds)
            .Where(id => bag.GetItemCount(id) > 0)
            .ToList();
        if (offered.Count == 0 || !Uses.TryGetValue(optCmd, out var use))
        {
            Close();
            return false;
        }

        // The rods are offered unasked at every step that ends facing the water, so that offer leaves the map to be
        // walked on and goes with the first step away. The seeds and fertilizers, which the player asked for, close on a tap.
        closeBgBtn.Active = optCmd != OptCmd.FishingRod;
        BGroud.Width = uITable.Cell.X * offered.Count;
        uITable.Fill(
            offered,
            (ItemIcon cell, string id) =>
            {
                cell.Node.Name = id;
                cell.Show(id, $"x{bag.GetItemCount(id)}");
                var name = cell.Node.Find("labName")!;
                name.Require<Label>().Text = FDUtils.GetReward(id).name;
                Action pick = () =>
                {
                    use(id);
                    Close();
                };
                cell.OnClick(pick);
                name.OnClick(pick);
            }
        );
        if (Offered.TryGetValue(optCmd, out var offeredNow))
            offeredNow(this);
        return true;
    }

    protected override void Awake() => closeBgBtn.OnClick(Close);

    void Close() => this.Dismiss();
}
