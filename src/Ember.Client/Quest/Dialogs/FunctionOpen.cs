/*
 * Turns the choice of an NPC's menu entry into the panel or action behind it. Init puts
 * TheFunctionOpen into the static UIDialogMenu.openFunctionUI, and UIDialogMenu.ClickFunctionItem
 * calls it with the entry's number cast to FunctionUIs. The menu closes only after this returns,
 * so the conversation's own closing callback runs later.
 */
using Ember.Client.Map;
using Ember.Client.UI;
using Ember.Engine.Scenes;

namespace Ember.Client.Quest;

/// <summary>Opens what an entry of an NPC's menu stands for.</summary>
public sealed class FunctionOpen : Component
{
    /// <summary>
    /// Assigns rather than adds, so one handler is held at a time; while none is set, a click on an
    /// entry just closes the talk.
    /// </summary>
    public void Init() => UIDialogMenu.openFunctionUI = TheFunctionOpen;

    public void TheFunctionOpen(FunctionUIs funcid)
    {
        // A value without a case opens nothing, and the menu closes all the same.
        switch (funcid)
        {
            case FunctionUIs.OpenMCenter:
                OpenWithBar(GameUIType.Panel_Shop_MCenter);
                break;
            // Loads no panel from here; the recovery is left to Panel_AskOpenUI.
            case FunctionUIs.ResetHpAndPP:
                Panel_AskOpenUI.Instance.MonRecoverCommon();
                break;
            case FunctionUIs.Exch_GameTicket:
                OpenWithBar(GameUIType.Panel_ExchCommon);
                break;
            case FunctionUIs.FishRod:
                OpenWithBar(GameUIType.Panel_FishRodShop);
                break;
            case FunctionUIs.SkillBooks:
                OpenWithBar(GameUIType.Panel_ShopSkillBook);
                break;
            case FunctionUIs.FruitShop:
                OpenWithBar(GameUIType.Panel_Shop_Fruit);
                break;
            case FunctionUIs.BikeRental:
                OpenWithBar(GameUIType.Panel_BikeShop);
                break;
            case FunctionUIs.PlaneTickets:
                OpenWithBar(GameUIType.Panel_BuyTickets);
                break;
            case FunctionUIs.ItemMixing:
                OpenWithBar(GameUIType.Panel_Tiaohe);
                break;
            case FunctionUIs.FishCooking:
                OpenWithBar(GameUIType.Panel_FishCooking);
                break;
            case FunctionUIs.FruitExchange:
                OpenWithBar(GameUIType.Panel_Fruit_Exchange);
                break;
            case FunctionUIs.AutoPickUp:
                OpenWithBar(GameUIType.Panel_Auto_Pickup);
                break;
            case FunctionUIs.Exch_MythEggs:
                OpenWithBar(GameUIType.Panel_Exch_MythEggs);
                break;
            // Loaded directly, so this one does not bring up the money bar.
            case FunctionUIs.MythDoors:
                UICore.Instance.LoadUI(GameUIType.Panel_PicChallengeMyth);
                break;
        }
    }

    /// <summary>
    /// The bar is shown from LoadUI's callback, and skipped if Panel_Money has no instance.
    /// </summary>
    static void OpenWithBar(GameUIType panel) =>
        UICore.Instance.LoadUI(panel, fl: _ => Panel_Money.Instance?.Show(true));
}
