using Ember.Engine;
using Ember.Engine.Templates;
using Ember.Engine.Widgets;
using Ember.Tables.Monster;

namespace Ember.Client.Monster;

/// <summary>Lets the player pick a team member. The opener says what for, and reads the pick in its callback.</summary>
public sealed class Panel_SelectMonster : UISingleton<Panel_SelectMonster>
{
    [Bind]
    public Button btnCancel = null!,
        btnConfirm = null!;

    [Bind]
    Grid slots = null!;

    public Action? Cancel_callBack,
        Confirm_callBack;

    /// <summary>Null until a member is picked.</summary>
    public string? sel_mon_hashId { get; private set; }

    public MonsterInfo? Picked => MonMainInfoDispatch.Instance.GetMonInfoByHashId(sel_mon_hashId ?? "");

    public void ClosePanel() => this.Dismiss();

    public void ShowPanel() => Node.Active = true;

    public void LoadMonsterInfo() =>
        slots.Fill(
            Enumerable.Range(1, MonsterLimits.TeamSize),
            (MemberCard card, int slot) =>
            {
                var monster = MonMainInfoDispatch.Instance.GetMonInfo(slot);
                card.UpdatePanel(monster, slot);
                card.IsSelected = monster != null && monster == Picked;
                card.OnClick(() => Pick(monster));
            }
        );

    protected override void Awake()
    {
        btnCancel.OnClick(() => Answer(ref Cancel_callBack));
        btnConfirm.OnClick(() => Answer(ref Confirm_callBack));
        LoadMonsterInfo();
    }

    /// <summary>For an item: with one monster on the team there is nothing to choose, so it is picked already.</summary>
    public void PickTheOnlyMember()
    {
        if (MonMainInfoDispatch.dic_monInfo.Count == 1)
            Pick(MonMainInfoDispatch.dic_monInfo.Values.First());
    }

    void Pick(MonsterInfo? monster)
    {
        if (monster == null)
        {
            Log.Info("Out of range");
            return;
        }

        sel_mon_hashId = monster.hashId;
        Log.Info($"sel_mon_hashId={sel_mon_hashId}");
        LoadMonsterInfo();
    }

    void Answer(ref Action? callback)
    {
        Once.Run(ref callback);
        ClosePanel();
    }
}
