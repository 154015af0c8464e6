using Ember.Client.UI;
using Ember.Engine.Routines;
using Ember.Engine.Scenes;
using Ember.Engine.Templates;
using Ember.Engine.Widgets;
using Ember.Tables.Monster;

namespace Ember.Client.Monster;

/// <summary>The window over a monster's details in which the player chooses how much free experience to give it.</summary>
public sealed class AllotExpView : Component
{
    const int Step = 1000;
    const float RepeatSeconds = 0.1f;
    const int MostDigits = 6;

    [Bind]
    public Button maxExpBtn = null!,
        applyAllotBtn = null!;

    [Bind]
    Button btnClose = null!,
        addExpBtn = null!,
        cutExpBtn = null!;

    [Bind]
    MonsterIcon monsterIcon = null!;

    [Bind]
    Label AllotMonName = null!,
        AllotLevel = null!,
        haveAllotExp = null!;

    [Bind]
    Bar expBar = null!;

    [Bind]
    TextField currentAllotExp = null!;

    [Bind]
    Pulse applyPulse = null!;

    MonsterInfo monster = null!;
    Routine? repeating;

    /// <summary>Called when the window opens and when its max or apply button is pressed.</summary>
    public Action? Progressed { get; set; }

    static int Pool => GlobleInfoDispatch.Instance.globleInfoBean?.allot_exp ?? 0;

    int Amount
    {
        get => int.TryParse(currentAllotExp.Text, out var amount) ? amount : 0;
        set => currentAllotExp.Text = $"{value}";
    }

    public void Open(MonsterInfo shown)
    {
        (monster, Node.Active) = (shown, true);
        monsterIcon.Show(monster.Species);
        (AllotMonName.Text, AllotLevel.Text) = (monster.getNickName(), MonsterArt.Level(monster.lv));
        expBar.Show(monster.exp, monster.max_exp);
        haveAllotExp.Text = $"{Pool}";

        var (canGrow, need) = (!monster.fullLv(), monster.max_exp - monster.exp);
        Amount = canGrow ? Math.Min(Pool, need) : 0;
        currentAllotExp.Enabled = canGrow;
        foreach (var button in (Button[])[addExpBtn, cutExpBtn, maxExpBtn, applyAllotBtn])
            button.Interactable = canGrow;
        applyPulse.Rewind();
        if (canGrow && Pool >= need)
            applyPulse.Play();
        Progressed?.Invoke();
    }

    protected override void Awake()
    {
        btnClose.OnClick(() => Node.Active = false);
        addExpBtn.OnPress(isDown => Hold(isDown, Step));
        cutExpBtn.OnPress(isDown => Hold(isDown, -Step));
        maxExpBtn.OnClick(() =>
        {
            Amount = Pool;
            Progressed?.Invoke();
        });
        applyAllotBtn.OnClick(Apply);
    }

    void Hold(bool isDown, int step)
    {
        repeating?.Stop();
        if (isDown && !monster.fullLv())
            repeating = Run(Repeat(step));
    }

    async Routine Repeat(int step)
    {
        do
        {
            Amount = Math.Clamp(Amount + step, 0, Pool);
            await Wait.Seconds(RepeatSeconds);
        } while (Amount > 0 && Amount < Pool);
    }

    void Apply()
    {
        Progressed?.Invoke();
        var objection =
            currentAllotExp.Text.Length > MostDigits ? "k1926"
            : Amount < 1 ? "k1924"
            : Amount > Pool ? "k1925"
            : null;
        if (objection != null)
        {
            Amount = 1;
            GetAwardsManager.Tip(objection);
            return;
        }

        Node.Active = false;
        if (!Allotment.IsAllowed(monster.lv, RoleDispatch.Instance.Level))
            GetAwardsManager.Tip("k1996");
        else
            AllotExpDispatch.Instance.ExpAllotRequest(monster, Amount);
    }
}
