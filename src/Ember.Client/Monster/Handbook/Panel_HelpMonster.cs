using Ember.Client.Data;
using Ember.Engine.Scenes;
using Ember.Engine.Templates;
using Ember.Engine.Widgets;
using Ember.Tables.Monster;

namespace Ember.Client.Monster;

/// <summary>The help pages on stats, elements and growing up.</summary>
public sealed class Panel_HelpMonster : UISingleton<Panel_HelpMonster>
{
    static readonly int[] Elements = [.. Enumerable.Range((int)M_Attribute.Wood, (int)M_Attribute.Dark)];

    [Bind]
    Node btnClose = null!;

    [Bind]
    ToggleGroup btns = null!;

    [Bind]
    List<Node> pages = [];

    [Bind]
    Grid matchups = null!;

    protected override void Awake()
    {
        btnClose.OnClick(this.Dismiss);
        btns.Changed = UpdatePanel;
        matchups.Fill<Node, int>(Elements, ShowMatchup);
        UpdatePanel(0);
    }

    static void ShowMatchup(Node row, int attacker)
    {
        ShowIcon(row.Find("icon")!.Require<Image>(), attacker);
        row.Find("name")!.Require<Label>().Text = MonsterCommon.GetAttriName((M_Attribute)attacker);
        row.Find("beaten")!
            .Fill<Image, int>(
                Elements.Where(defender => FDAttrRestraint.Instance.GetAttrRestraint(attacker, defender) > 1),
                ShowIcon
            );
    }

    static void ShowIcon(Image icon, int element) => icon.SpriteName = MonsterCommon.GetIconName((M_Attribute)element);

    void UpdatePanel(int selected)
    {
        foreach (var (index, page) in pages.Index())
            page.Active = index == selected;
    }
}
