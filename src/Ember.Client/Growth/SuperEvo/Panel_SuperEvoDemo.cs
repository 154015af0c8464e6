using Ember.Client.Monster;
using Ember.Engine.Templates;
using Ember.Engine.Widgets;

namespace Ember.Client.Growth;

/// <summary>Shows what super evolution would do, without asking anything of the server: for a monster that is not ready, or one whose species has none, by an example.</summary>
public sealed class Panel_SuperEvoDemo : SuperEvoPage<Panel_SuperEvoDemo>
{
    /// <summary>The example shown for a species that has no super evolution.</summary>
    const string mon1 = "10108";

    [Bind]
    SEMonItem pre_SEMonItem = null!;

    MonsterInfo? backToFruitInfo;

    public void initData(MonsterInfo monster, bool support_evo)
    {
        var shown = monster;
        if (!support_evo)
        {
            shown = new MonsterInfo();
            shown.setMonId(mon1);
            backToFruitInfo = monster;
        }
        pre_SEMonItem.SetInfo(shown);
        pre_SEMonItem.showSelectBG();
        ShowDetails(shown);
    }

    protected override void Awake()
    {
        btnBack.OnClick(() => this.BackToDetails((backToFruitInfo ?? monsterInfo).hashId));
        BtnEvo.OnClick(() => Run(PlayEffect(null)));
    }
}
