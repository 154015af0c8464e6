/*
 * Shows the dishes and carries out cooking and buying on the client before it tells the server. A
 * click on a FishCookItem reaches ClickItem, which fills in the details; opening the cook page
 * copies that choice into cur_fishCookBean, and initPanelData2 builds the material rows and works
 * out isEnoughCount, on which ClickCooking relies. ShowBuyMaterialsPanel sets shopIds, from which
 * the two pack buttons take their ids. After a change to the bag initPanelData2 has to run again,
 * or the rows and the check are out of date.
 */
using System.Globalization;
using System.Text;
using Ember.Client.Data;
using Ember.Client.Items;
using Ember.Client.UI;
using Ember.Engine;
using Ember.Engine.Scenes;
using Ember.Engine.Templates;
using Ember.Engine.Widgets;
using Ember.Tables.Activities;

namespace Ember.Client.Activities;

/// <summary>
/// The cook's recipes: the chosen dish with its materials and price, a page on which it is cooked, and a page on
/// which a missing material is bought in a small or a big pack. Both change the bag and the coins at once.
/// </summary>
public sealed class Panel_FishCooking : UISingleton<Panel_FishCooking>
{
    const string Title = "[ff9600]",
        Text = "[5870C5FF]";

    [Bind]
    Node btnBack = null!,
        btn_open_cook = null!,
        PanelCook = null!,
        btn_close_cook = null!,
        btn_cook_confirm = null!,
        PanelBuyMaterials = null!,
        BtnBuyMaterials3 = null!,
        BtnBuyMaterials10 = null!,
        CloseBuyMaterialsPanel = null!;

    [Bind]
    Label lab_desc = null!,
        lab_sucai = null!,
        lab_cost = null!,
        lab_cook_price = null!,
        lab_price3 = null!,
        lab_price10 = null!,
        lab_amount3 = null!,
        lab_amount10 = null!;

    [Bind]
    ItemIcon icon3 = null!,
        icon10 = null!;

    [Bind]
    Grid parent = null!;

    [Bind]
    ScrollView MaterialScrollView = null!;

    [Bind]
    Stack materials = null!;

    FishCookItem? fishCookItem;
    /// <summary>
    /// Taken from the chosen cell when the cook page opens; a click in the list alone does not
    /// change it.
    /// </summary>
    FishCookBean? cur_fishCookBean;
    /// <summary>
    /// The verdict of the last initPanelData2, which does not follow the bag by itself.
    /// </summary>
    bool isEnoughCount;
    /// <summary>
    /// The small pack's id, then the big one's; null until ShowBuyMaterialsPanel has run, and
    /// BuyMaterials does nothing until then.
    /// </summary>
    string[]? shopIds;

    static FishCookBean RecipeOf(FishCookItem cell) => FDFishCooking.dic_fishCookBean[cell.ItemId];

    public void ClickItem(FishCookItem fishCookItem)
    {
        // The old cell is dimmed before the field moves on, as the panel keeps no other reference
        // to it as the chosen one.
        this.fishCookItem?.ShowShadow(false);
        this.fishCookItem = fishCookItem;
        showDetails();
    }

    public void showDetails()
    {
        if (fishCookItem is null)
            return;

        var recipe = RecipeOf(fishCookItem);
        lab_desc.Text = Title + LocalizationEx.Get("k120002") + Text + FDUtils.GetReward(recipe.itemId).desc;
        lab_sucai.Text = Title + LocalizationEx.Get("k151019") + Text + getMaterials(recipe);
        lab_cost.Text =
            Title
            + LocalizationEx.Get("k151020")
            + Text
            + string.Format(CultureInfo.InvariantCulture, LocalizationEx.Get("k151021"), recipe.price);
    }

    /// <summary>"1.Name x2  2.Name x1  ": the materials in order.</summary>
    public static string getMaterials(FishCookBean bean)
    {
        var text = new StringBuilder();
        foreach (var (i, (id, count)) in bean.dic_material.Index())
            text.Append(CultureInfo.InvariantCulture, $"{i + 1}.{FDUtils.GetReward(id).name} x{count}  ");
        return text.ToString();
    }

    public void ShowCookingContent()
    {
        if (fishCookItem is null)
            return;

        cur_fishCookBean = RecipeOf(fishCookItem);
        initPanelData2();
        lab_cook_price.Text = cur_fishCookBean.price.ToString(CultureInfo.InvariantCulture);
    }

    public void initPanelData2()
    {
        if (cur_fishCookBean is not { } recipe)
            return;

        // Starts true, and a row can only turn it false: rows that report true, false, true leave
        // it false. A recipe without materials leaves it true.
        isEnoughCount = true;
        // The &= operator does not short-circuit, so UpdatePanel still fills the later rows after
        // one has come up short. A material with no entry in dic_material_buy gets the default
        // value instead of an exception.
        materials.Fill(
            recipe.dic_material,
            (FCookMaterialsItem row, KeyValuePair<string, int> need) =>
                isEnoughCount &= row.UpdatePanel(
                    need.Key,
                    need.Value,
                    recipe.dic_material_buy.GetValueOrDefault(need.Key)
                )
        );
        MaterialScrollView.ResetPosition();
    }

    /// <summary>
    /// Takes the full need without a check of its own, a need of 2 being an update of -2. The
    /// caller makes sure of the recipe and the stock first.
    /// </summary>
    public void RemoveMaterials()
    {
        foreach (var (id, count) in cur_fishCookBean!.dic_material)
            BackPackDispatch.Instance.UpdateItem(id, -count, false);
    }

    /// <summary>
    /// Filling from an empty list leaves no rows, and the row callback never runs.
    /// </summary>
    public void RemoveCloneObj() => materials.Fill<FCookMaterialsItem, string>([], (_, _) => { });

    /// <summary>
    /// The array needs at least two entries, the small pack first. Each must parse as a whole
    /// number that is a key of dic_cookMatersBean, or ShowPack throws.
    /// </summary>
    public void ShowBuyMaterialsPanel(string[] shopIds)
    {
        PanelBuyMaterials.Active = true;
        this.shopIds = shopIds;
        Log.Info("hashId:" + shopIds[0]);
        ShowPack(shopIds[0], icon3, lab_price3, lab_amount3);
        ShowPack(shopIds[1], icon10, lab_price10, lab_amount10);
    }

    public void BuyMaterialsCommon(int hashId)
    {
        var pack = FDShopCookMaters.dic_cookMatersBean[hashId];
        var role = RoleDispatch.Instance;
        if (!role.isEnoughCoin(pack.price, false))
            return;

        role.setCoins(-pack.price);
        FDUtils.RewardUpdateItem(pack.getItemId, pack.getAmount, tips: true);
        // The bag has just grown, so the rows and isEnoughCount are worked out again; otherwise
        // cooking would still be refused for the material just bought.
        initPanelData2();
        ShopItemsDispatch.Instance.BuyCookMaterialsRequest(hashId);
    }

    protected override void Awake()
    {
        btnBack.OnClick(ClosePanel);
        btn_open_cook.OnClick(OpenCookingPanel);
        btn_cook_confirm.OnClick(ClickCooking);
        btn_close_cook.OnClick(CloseCookingPanel);
        CloseBuyMaterialsPanel.OnClick(() => PanelBuyMaterials.Active = false);
        BtnBuyMaterials3.OnClick(() => BuyMaterials(0));
        BtnBuyMaterials10.OnClick(() => BuyMaterials(1));
        initPanelData();
    }

    void initPanelData()
    {
        parent.Fill(
            FDFishCooking.dic_fishCookBean.Values,
            (FishCookItem cell, FishCookBean bean) => cell.UpdatePanel(bean)
        );
        PanelCook.Active = false;
        PanelBuyMaterials.Active = false;
        // Child 0 is passed over and the second child becomes the first choice. If there is none,
        // or it has no FishCookItem, the field is null and showDetails returns at once.
        fishCookItem = parent.Node.Children.Skip(1).FirstOrDefault()?.Get<FishCookItem>();
        fishCookItem?.ShowShadow(true);
        showDetails();
    }

    void OpenCookingPanel()
    {
        PanelCook.Active = true;
        ShowCookingContent();
    }

    void ClickCooking()
    {
        if (cur_fishCookBean is not { } recipe)
            return;
        // Materials and coins are both checked before the first change, so a refusal leaves the
        // bag and the coins as they were.
        if (!isEnoughCount)
        {
            UIConfirmationBox.Tell("k8386");
            return;
        }

        var role = RoleDispatch.Instance;
        if (!role.isEnoughCoin(recipe.price, false))
            return;

        // setCoins is given the change and not the new total: a price of 50 is passed as -50.
        role.setCoins(-recipe.price);
        FDUtils.RewardUpdateItem(recipe.itemId, 1, tips: true);
        RemoveMaterials();
        RemoveCloneObj();
        // Judges the next press by what is left. With a need of 2 and 3 in the bag, the first dish
        // leaves 1 and a second press is refused.
        initPanelData2();
        CookingDispatch.Instance.CookingRequest(recipe.itemId);
    }

    void CloseCookingPanel()
    {
        PanelCook.Active = false;
        RemoveCloneObj();
    }

    void BuyMaterials(int pack)
    {
        // The argument is an index into shopIds, 0 or 1, and not a shop id; the id is the number
        // written at that place.
        if (shopIds is { } packs)
            BuyMaterialsCommon(int.Parse(packs[pack], CultureInfo.InvariantCulture));
    }

    void ClosePanel()
    {
        this.Dismiss();
        Panel_Money.Instance?.Show(false);
    }

    static void ShowPack(string hashId, ItemIcon icon, Label price, Label amount)
    {
        var pack = FDShopCookMaters.dic_cookMatersBean[int.Parse(hashId, CultureInfo.InvariantCulture)];
        icon.Show(pack.getItemId);
        price.Text = pack.price.ToString(CultureInfo.InvariantCulture);
        amount.Text = string.Create(CultureInfo.InvariantCulture, $"× {pack.getAmount}");
    }
}
