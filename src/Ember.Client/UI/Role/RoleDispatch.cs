/*
 * Holds the role record and is where coins, diamonds and stamina are checked and changed.
 * RoleSelectSuccess fills the record from one payload, then wakes whoever waits on
 * RoleSelcectAction and starts the stamina timer. A feature first asks an isEnough method, which
 * may tell the player what is short, and then applies a signed amount through setCoins,
 * setDiamonds or updatePhysical. Replies about icons, purchases, stamina and VIP uses are handled
 * here; those about adding, selecting and entering with a role go to RoleEntryDispatch, which
 * calls back into this class.
 */
using Ember.Client.Data;
using Ember.Client.Net;
using Ember.Engine;
using Ember.Protocol;
using Ember.Tables.Items;
using static Ember.Protocol.RoleProtocol;

namespace Ember.Client.UI;

/// <summary>The player's role record, with the currencies and the stamina that every feature pays from.</summary>
public sealed class RoleDispatch() : Dispatch<RoleDispatch>(ServerProtocol.Gaming, GamingType.Role), IRoleLogin
{
    public const string Stored = "1";
    public const string Refused = "0";
    const string OverLimit = "超过购买上限，这里正常是不会执行，前端已经判断";

    /// <summary>
    /// Empty until a role has been selected, which RoleEnterGameRequest takes as the sign that
    /// there is none to enter with.
    /// </summary>
    public string player_id = "";
    public string nickname = "";
    public int Level;
    public int EXP;
    public int MAX_EXP;
    public int physical;
    public int max_physical;
    public int icon_hashId;
    public int vip;
    public string phy_refresh = ServerDate.None;
    public string last_logindate = "";
    public int gender;
    public string joindate = "";
    public string partner = "";
    public int combat;

    string IRoleLogin.PlayerId => player_id;

    protected override void Awake()
    {
        base.Awake();
        // The login code receives this object as an IRoleLogin, whose PlayerId reads player_id
        // afresh each time.
        LoginDispatch.Role = this;
    }

    /// <summary>The account had no role when it logged in.</summary>
    public static bool NewRole { get; internal set; }
    /// <summary>
    /// The private setters leave setCoins, setDiamonds and RoleSelectSuccess as the only writers of
    /// the two balances.
    /// </summary>
    public static int Coins { get; private set; }
    public static int Diamonds { get; private set; }

    /// <summary>Role creation's continuation, run with <see cref="Stored"/> or <see cref="Refused"/>.</summary>
    public Action<string>? RoleSelcectAction { get; set; }

    /// <summary>
    /// Asks by the account's UUID, because player_id is known only from the reply.
    /// </summary>
    public void RoleSelectRequest()
    {
        Log.Info($"user_id:{LoginDispatch.Instance.UUID}");
        Send(Area_RoleSelectRequest, LoginDispatch.Instance.UUID);
    }

    public void RoleAddRequest(string nickname, int gender, string partner, int MonIdIndex) =>
        Send(Area_RoleAddRequest, LoginDispatch.Instance.UUID, nickname, gender, partner, MonIdIndex);

    /// <summary>The proxy login, whose success leads to <see cref="RoleEnterGameRequest"/>.</summary>
    public void RequestServerUdpUUID() =>
        FDUtils.SendMsgToServ(ServerProtocol.Proxy, ProxyType.LoginSuccess, ProxyProtocol.Area, [player_id]);

    public void RoleEnterGameRequest()
    {
        if (player_id == "")
            Log.Error("没有选择登录的玩家id");
        else
            Send(Area_RoleEnterGameRequest, player_id);
    }

    public void RoleChangeIcon(int icon_hashId, int type)
    {
        // Kept at once, or the next change of map would bring the old icon back.
        this.icon_hashId = icon_hashId;
        Send(Area_RoleChangeIconRequest, icon_hashId, type);
    }

    public void BuyPhysical(int hashId) => Send(Area_BuyPhysicalRequest, hashId);

    public void BuyCoin(int hashId) => Send(Area_BuyCoinRequest, hashId);

    public void PhyTimerRevRequest() => Send(Area_PhyTimerRevRequest);

    public void VIPLimitRevRequest() => Send(Area_VIPLimitRevRequest);

    /// <summary>Adds a signed amount; false, and no change, when that would leave less than nothing.</summary>
    public bool setCoins(int count)
    {
        // With 50 coins, -80 would leave -30 and is refused, while -50 leaves 0 and passes.
        if (Coins + count < 0)
            return false;

        Coins += count;
        Panel_Money.Instance?.RefreshPayType(PayType.Coin);
        return true;
    }

    /// <inheritdoc cref="setCoins"/>
    public bool setDiamonds(int count)
    {
        if (Diamonds + count < 0)
            return false;

        Diamonds += count;
        Panel_Money.Instance?.RefreshPayType(PayType.Diamond);
        return true;
    }

    /// <summary>
    /// Refuse runs only when the coins fall short, so a failed check also shows a message: a
    /// passing tip if isFloatText is set, otherwise a box.
    /// </summary>
    public bool isEnoughCoin(int cost, bool isFloatText) => Coins >= cost || Refuse("k900027", isFloatText);

    public bool isEnoughDiamond(int cost, bool isFloatText) => Diamonds >= cost || Refuse("k8229", isFloatText);

    /// <summary>
    /// With ShowBuyPhy set, a shortage also opens the way to buy stamina; the result still tells
    /// whether the current amount covers the cost.
    /// </summary>
    public bool isEnoughPhysic(int cost, bool ShowBuyPhy)
    {
        if (physical < cost && ShowBuyPhy)
            OpenBuyPhysical();
        return physical >= cost;
    }

    public void OpenBuyPhysical()
    {
        // Without uses of the purchase privilege left, the player is pointed to VIP instead of the
        // quick-buy panel.
        if (GlobleInfo2Dispatch.Instance.GetVIPLimit(VIP_Privilege.BuyPhy) > 0)
            Panel_Money.OpenQuickBuy(ItemIds.Stamina);
        else
            FDUtils.AskVIPPurchase(LocalizationEx.Get("k1995").Replace("{0}", LocalizationEx.Get("k81002")));
    }

    /// <summary>
    /// Replaces the amount, where updatePhysical adds to it. The value is neither checked nor
    /// capped at max_physical, so callers that may hold a negative number must test it first.
    /// </summary>
    public void setPhysical(int new_phy)
    {
        physical = new_phy;
        RefreshPhyUI();
    }

    public void updatePhysical(int count)
    {
        // With 5 stamina, a change of -8 is dropped without a word to the caller, so check
        // isEnoughPhysic beforehand.
        if (physical + count >= 0)
            setPhysical(physical + count);
    }

    public void RefreshPhyUI()
    {
        Panel_Money.Instance?.RefreshPhysical();
        Panel_PlayerInfo.Instance?.RefreshInfo();
        // The recovery timer runs only below the maximum. setMaxPhy does not come through here, so
        // a new maximum affects the timer only at the next refresh.
        if (physical < max_physical)
            GlobleCDTimerPhy.Instance.initTimer2();
        else
            GlobleCDTimerPhy.Instance.StopTimer();
    }

    public void initLevel(int level) => Level = level;

    public void initEXP(int exp) => EXP = exp;

    public void initMaxEXP(int max_exp) => MAX_EXP = max_exp;

    public void setMaxPhy(int max_phy) => max_physical = max_phy;

    public void setVIP(int vip) => this.vip = vip;

    public void setGender(int value) => gender = value;

    public string lv_str() => $"[b]LV {Level}";

    /// <summary>
    /// The cast avoids integer division, and the lower bound of 1 avoids dividing by zero before a
    /// record has arrived: 30 of 120 gives 0.25.
    /// </summary>
    public float exp_rate() => (float)EXP / Math.Max(1, MAX_EXP);

    public string exp_rate_str() => $"{EXP}/{MAX_EXP}";

    /// <summary>
    /// Exceeds 1 when stamina is above its maximum: 130 of 100 gives 1.3.
    /// </summary>
    public float physical_rate() => (float)physical / Math.Max(1, max_physical);

    public string physical_str() => $"{physical}/{max_physical}";

    public string getIconName() => FDRoleIcons.Instance.getIconName(icon_hashId);

    /// <summary>
    /// Computed from the team at each call; the combat field keeps the number the server sent with
    /// the role.
    /// </summary>
    public int GetCombat() => TeamView.Combat();

    public void RoleSelectSuccessAction(string result) => RoleSelcectAction?.Invoke(result);

    internal void RoleSelectSuccess(PayloadReader r)
    {
        // Everything is read before anything is stored.
        var progress = (r.Text(), r.Text(), r.Int(), r.Int(), r.Int(), r.Int(), r.Int(), r.Int(), r.Int());
        // Both tuples are read from left to right, so their order is that of the payload; moving
        // one element would shift the meaning of those after it.
        var rest = (r.Text(), r.Text(), r.Int(), r.Text(), r.Text(), r.Int(), r.Int(), r.Int());
        (player_id, nickname, Level, EXP, Coins, Diamonds, physical, icon_hashId, vip) = progress;
        (phy_refresh, last_logindate, gender, joindate, partner, combat, MAX_EXP, max_physical) = rest;

        // The lambda reads the fields whenever it is called, so a later setGender shows in texts
        // too.
        LocalizationEx.CurrentReader = () => new(nickname, partner, gender);
        // Runs after the fields are stored, because the continuation may read them.
        RoleSelectSuccessAction(Stored);
        GlobleCDTimerPhy.Instance.initTimer(phy_refresh);
    }

    /// <summary>
    /// Returns null for the add, select and enter replies, which RoleEntryDispatch takes under the
    /// same service and type.
    /// </summary>
    protected override Action<MsgFormart>? HandlerOf(int area) =>
        area switch
        {
            Area_RoleChangeIconResponse => reply => Confirms(reply, "RoleChangeIcon"),
            Area_BuyPhysicalResponse => OnStaminaBought,
            Area_BuyCoinResponse => reply => Confirms(reply, "BuyCoin"),
            Area_PhyTimerRevResponse => OnStaminaReported,
            Area_VIPLimitRevResponse => OnUsesReported,
            _ => null,
        };

    /// <summary>
    /// The constant false lets a check end in "|| Refuse(...)".
    /// </summary>
    static bool Refuse(string key, bool isFloatText)
    {
        if (isFloatText)
            GetAwardsManager.Tip(key);
        else
            UIConfirmationBox.Tell(key);
        return false;
    }

    /// <summary>
    /// Logs the outcome and is true only for Succeed. For icons and coins the result is dropped, so
    /// a confirmed coin purchase does not change Coins here.
    /// </summary>
    static bool Confirms(MsgFormart reply, string request)
    {
        if (reply.command == Succeed)
            Log.Info($"{request}_Succeed");
        else if (reply.command == Buy_LimitUp)
            Log.Info(OverLimit);
        else
            Log.Error($"{request}_InvalidMessage");
        return reply.command == Succeed;
    }

    void OnStaminaBought(MsgFormart reply)
    {
        // The payload carries the new total, not the amount bought, so it replaces the old value.
        if (Confirms(reply, "BuyPhysical"))
            setPhysical(reply.Payload().Int());
    }

    void OnStaminaReported(MsgFormart reply)
    {
        if (reply.command != Succeed)
        {
            Log.Error("PhyTimerRevResponse Error");
            return;
        }

        var stamina = reply.Payload().Int();
        Log.Info($"获得服务器最新体力：{stamina}");
        // A negative report is ignored and the current stamina stays.
        if (stamina >= 0)
            setPhysical(stamina);
    }

    static void OnUsesReported(MsgFormart reply)
    {
        if (reply.command != Succeed)
        {
            Log.Error("VIPLimitRevi Error");
            return;
        }

        // The whole list is parsed before the old limits are reset, so a malformed entry that
        // throws leaves them untouched.
        var uses = reply.Payload().Each(pair => (pair.Enum<VIP_Privilege>(), pair.Int()));
        var limits = GlobleInfo2Dispatch.Instance;
        limits.GInfo2Bean.ResetVIPLimit();
        // A count is capped at the maximum for its privilege: 7 reported against a maximum of 5 is
        // stored as 5.
        foreach (var (privilege, count) in uses)
            limits.GInfo2Bean.dic_vip_limit[privilege] = Math.Min(count, limits.GetMaxVIPLimit(privilege));
    }
}
