using Ember.Client.Data;
using Ember.Client.UI;

namespace Ember.Client.Activities;

/// <summary>Whether a tab of the gift hub holds a gift that can be taken now.</summary>
public sealed class GlobleFuLiTips : MonoSingleton<GlobleFuLiTips>
{
    public static bool isShowTips(TabIndex tabIndex)
    {
        if (GlobleRecordDispatch.Instance.globleRecord is not { } record)
            return false;

        return tabIndex switch
        {
            TabIndex.GPackFirstPur => record.first_purchase == 1 && record.giftp_fistp == 0,
            TabIndex.GPackNewHander => record.giftpackage == 0,
            TabIndex.PackPlyerLv => FixedDataGiftPItems
                .Instance.GetGPPlayerLV()
                .Values.Any(gift =>
                    gift.need_lv <= RoleDispatch.Instance.Level && !record.playerlv_giftpack.Contains(gift.hashId)
                ),
            _ => false,
        };
    }

    /// <summary>Whether any tab has a gift waiting; the hub draws its own marks.</summary>
    public static bool InitTipsData() => Enum.GetValues<TabIndex>().Any(isShowTips);
}
