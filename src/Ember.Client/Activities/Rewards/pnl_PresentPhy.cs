using System.Globalization;
using Ember.Client.Data;
using Ember.Client.UI;
using Ember.Engine.Scenes;
using Ember.Engine.Templates;
using Ember.Engine.Widgets;
using Ember.Tables.Role;

namespace Ember.Client.Activities;

/// <summary>The daily stamina presents, each in its window of the day.</summary>
public sealed class pnl_PresentPhy : Component
{
    [Bind]
    Label lab_tips = null!;

    [Bind]
    Stack parents = null!;

    static List<PhyPresentBean> phyPresents => FDRoleInfo.Instance.GetPhyPresents();

    /// <summary>Whether a present's window is open and it is not yet taken.</summary>
    public bool showTips(DateTime nowDate) =>
        phyPresents.Any(present =>
            DailyWindow.NextStart(nowDate, [.. present.timers]) is null
            && !DailyRewardDispatch.Instance.haveReceivePhy(present.hashId)
        );

    public void InitPanel()
    {
        parents.Fill(phyPresents, (PresentPhyItem row, PhyPresentBean present) => row.initPanel(present));
        if (phyPresents.FirstOrDefault() is { } first)
            lab_tips.Text = string.Format(
                CultureInfo.InvariantCulture,
                LocalizationEx.Get("k5248"),
                first.present_point
            );
    }
}
