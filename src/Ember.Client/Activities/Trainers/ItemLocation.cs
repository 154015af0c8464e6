/*
 * Draws one location row and turns a tap on it into a selection. initData stores the bean, the
 * arrival state and the stars won, and the click handler set in Awake reads that state at the time
 * of the tap before passing the row to Panel_Instances. StarsOf is static, so the panel also uses
 * it for its own total.
 */
using Ember.Client.Data;
using Ember.Client.Map;
using Ember.Client.Spine;
using Ember.Client.UI;
using Ember.Engine.Scenes;
using Ember.Engine.Templates;
using Ember.Engine.Widgets;
using Ember.Tables.Activities;

namespace Ember.Client.Activities;

/// <summary>A location of the instances; only one the player has been to shows and opens.</summary>
public sealed class ItemLocation : Component
{
    [Bind]
    Node obj_find = null!,
        obj_nofind = null!;

    [Bind]
    Image icon_name = null!;

    [Bind]
    Label lab_loc_name = null!,
        lab_star_count = null!;

    public Fub1LocBean? locationBean { get; private set; }
    public int have_star { get; private set; }
    public bool isArrived { get; private set; }

    /// <summary>The stars won against the location's trainers; a trainer never beaten counts none.</summary>
    public static int StarsOf(Fub1LocBean location) =>
        (FDFuben1.Instance.getTrainerByLoc(location.areaCategory) ?? [])
            .Select(trainer =>
                MapNPCDispatch.Instance.GetNPCState(trainer.mapType, trainer.gameAreaType, trainer.trainer_key)
            )
            .Where(stars => stars > 0)
            .Sum();

    public void initData(Fub1LocBean bean)
    {
        locationBean = bean;
        isArrived = MapRecordDispatch.Instance.Arrived(bean.active_area);
        obj_find.Active = isArrived;
        obj_nofind.Active = !isArrived;
        have_star = StarsOf(bean);
        // have_star is already set here even for an unvisited location; the name, star count and
        // icon keep whatever they held.
        if (!isArrived)
            return;

        lab_loc_name.Text = LocalizationEx.Get(bean.name_key);
        lab_star_count.Text = $"{have_star}/{bean.GetMaxStar()}";
        icon_name.Sprite = Pictures.Get(bean.icon_name);
    }

    protected override void Awake() =>
        Node.OnClick(() =>
        {
            if (isArrived)
                Panel_Instances.Instance?.SelectLocation(this);
        });
}
