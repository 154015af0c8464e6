using Ember.Client.Data;
using Ember.Client.Items;
using Ember.Client.UI;
using Ember.Engine.Scenes;
using Ember.Engine.Templates;
using Ember.Engine.Widgets;
using Ember.Tables.Monster;

namespace Ember.Client.Monster;

/// <summary>The handbook's page of one species, from which it can be composed out of fragments.</summary>
public sealed class Panel_MIndexDetails : UISingleton<Panel_MIndexDetails>
{
    const int LongestLine = 3;

    [Bind]
    Button btnBack = null!,
        leftBtn = null!,
        rightBtn = null!,
        btnComponed = null!,
        btnSpeciStrength = null!;

    [Bind]
    MonsterStage stage = null!;

    [Bind]
    Label monsterDes = null!,
        getDes = null!,
        mon_character = null!,
        framgent_count = null!;

    [Bind]
    ScrollView scrollViewGetWay = null!;

    [Bind]
    Grid pattern3 = null!;

    [Bind]
    Node fragments = null!;

    [Bind]
    Bar framgent_bar = null!;

    List<MonsterBean> cur_monsterBeans = [];
    int currAttrite,
        cur_index;

    MonsterBean Species => cur_monsterBeans[cur_index];

    /// <param name="monsterBeans">The species of the index's tab.</param>
    /// <param name="attribute">That tab.</param>
    /// <param name="index">The species to show.</param>
    public void InitData(List<MonsterBean> monsterBeans, int attribute, int index)
    {
        (cur_monsterBeans, currAttrite, cur_index) = (monsterBeans, attribute, index);
        UpdatePanel();
    }

    public void UpdatePanel()
    {
        stage.Show(Species);
        (monsterDes.Text, getDes.Text) = (Species.GetDesc(), Species.GetWay().TrimEnd());
        scrollViewGetWay.ResetPosition();
        mon_character.Text = MonsterCommon.GetTemper(Species.recommendTemper);
        btnSpeciStrength.Text = Localization.Format("k8394", FDSpeciesStrength.Instance.Total(Species.hashId));
        (leftBtn.Node.Active, rightBtn.Node.Active) = (cur_index > 0, cur_index < cur_monsterBeans.Count - 1);
        ShowLine();

        var count = Fragments.Of(Species);
        fragments.Active = count != null;
        if (count is { } held)
            (framgent_count.Text, framgent_bar.Value) = (held.Text, (float)held.Held / held.Needed);
    }

    protected override void Awake()
    {
        leftBtn.OnClick(() => InitData(cur_monsterBeans, currAttrite, cur_index - 1));
        rightBtn.OnClick(() => InitData(cur_monsterBeans, currAttrite, cur_index + 1));
        btnComponed.OnClick(ComponedFragament);
        btnSpeciStrength.OnClick(() =>
            UICore.Instance.LoadUI<Panel_SpeciStrength>(
                GameUIType.Panel_SpeciStrength,
                strength => strength.InitPanel(Species.hashId)
            )
        );
        btnBack.OnClick(() =>
            this.GiveWayTo<Panel_MonsterIndex>(
                GameUIType.Panel_MonsterIndex,
                index => index.ShowMonsters(currAttrite, cur_index / Panel_MonsterIndex.PerSpread)
            )
        );
    }

    /// <summary>The stages of a line stand next to each other in the table.</summary>
    void ShowLine()
    {
        var line = Enumerable
            .Range(cur_index - Math.Min(Species.evolved, LongestLine) + 1, LongestLine)
            .Select(cur_monsterBeans.ElementAtOrDefault)
            .OfType<MonsterBean>()
            .Where(member => member.evolveGroupId == Species.evolveGroupId)
            .ToList();
        pattern3.Fill(
            line,
            (MonsterIcon cell, MonsterBean member) =>
            {
                cell.Show(member);
                cell.IsSelected = member == Species;
                cell.Node.Find("arrow")!.Active = member != line[0];
            }
        );
    }

    void ComponedFragament()
    {
        if (Fragments.Of(Species) is not { AreEnough: true } count)
            GetAwardsManager.Tip("k2002");
        else if (GlobleInfoDispatch.Instance.globleInfoBean?.UpToLimit() != true)
        {
            BackPackDispatch.Instance.UpdateItem(Species.fragmentId, -count.Needed, false);
            MonExchDispatch.Instance.FragmentExchRequest(Species.hashId);
        }
    }
}
