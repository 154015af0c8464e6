/*
 * Lists the icons of one tab and holds the picked id until it is confirmed. A click on a cell goes
 * to SelectIcon, which stores the id and refreshes the list. The OK button sends the id and its
 * tab to RoleDispatch, closes the panel and updates the player info panel if there is one.
 */
using Ember.Client.Data;
using Ember.Engine.Scenes;
using Ember.Engine.Templates;
using Ember.Engine.Widgets;
using Ember.Tables.Role;

namespace Ember.Client.UI;

/// <summary>Lets the player pick an icon from among people and monsters.</summary>
public sealed class Panel_ChangeIcon : UISingleton<Panel_ChangeIcon>
{
    const int NoIcon = -1;

    [Bind]
    ToggleGroup tabs = null!;

    [Bind]
    ListView scrollView = null!;

    [Bind]
    Node btnCanel = null!,
        btnOK = null!;

    int type;
    int select_Icon_hashId = NoIcon;

    public void SelectIcon(int _select_Icon_hashId)
    {
        select_Icon_hashId = _select_Icon_hashId;
        scrollView.Refresh();
    }

    protected override void Start()
    {
        tabs.Changed = initData;
        btnCanel.OnClick(Close);
        btnOK.OnClick(ChangeIcon);
        initData(FDRoleIcons.NpcIcons);
    }

    /// <summary>
    /// A change of tab drops the pick, so the id that is sent belongs to the tab sent with it.
    /// </summary>
    void initData(int tab)
    {
        (type, select_Icon_hashId) = (tab, NoIcon);
        // The cell callback reads select_Icon_hashId when it runs, not when the list is filled, so
        // it marks the current pick.
        scrollView.Fill(
            FDRoleIcons.Instance.getIcons(type) ?? [],
            (IconItem cell, CF_RoleIconBean row) =>
                cell.UpdateItem(row, row.hashId == select_Icon_hashId, () => SelectIcon(row.hashId))
        );
        scrollView.ResetPosition();
    }

    void ChangeIcon()
    {
        if (select_Icon_hashId == NoIcon)
        {
            GetAwardsManager.Tip("k1964");
            return;
        }

        RoleDispatch.Instance.RoleChangeIcon(select_Icon_hashId, type);
        Close();
        Panel_PlayerInfo.Instance?.SetIcon(select_Icon_hashId);
    }

    void Close() => this.Dismiss();
}
