using Ember.Client.Data;
using Ember.Engine.Templates;
using Ember.Engine.Widgets;
using Ember.Tables.Map;

namespace Ember.Client.Map;

/// <summary>The tip that slides in with a sign's text, and out again at the player's next step.</summary>
public sealed class Panel_MiniWindowsTips : UISingleton<Panel_MiniWindowsTips>
{
    [Bind]
    Slide root_sp = null!;

    [Bind]
    Label lab = null!;

    public bool isShowTips { get; private set; }

    /// <summary>Shows the sign that the player faces; false when there is none.</summary>
    public bool ShowGuidepost(int tX, int tY, int layer, RoleDir roleDir)
    {
        var (terrain, (dx, dy)) = (FDTerrainEvent.Instance, roleDir.Offset());
        var number = terrain.GetEventId(tX, tY);
        if (
            number is < AskEvent.FirstHouseNumber or > AskEvent.LastHouseNumber
            || terrain.GetAskEventId(tX + dx, tY + dy) != AskEvent.Guidepost
            || FDHouseNumber.Instance.getHouseNumBean(MapPlayerDispatch.area_type, number) is not { } sign
        )
            return false;

        lab.Text = sign.getAreaName();
        root.Active = true;
        root_sp.Play();
        return isShowTips = true;
    }

    public void closeTips()
    {
        if (isShowTips)
            root_sp.PlayReverse();
        isShowTips = false;
    }
}
