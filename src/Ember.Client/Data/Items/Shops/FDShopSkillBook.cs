using Ember.Client.UI;
using Ember.Tables.Items;

namespace Ember.Client.Data;

/// <summary>The skill-book shop. It has no table, so it lists no goods.</summary>
public sealed class FDShopSkillBook : MonoSingleton<FDShopSkillBook>
{
    public static readonly Dictionary<int, ShopSBookBean> dic_shopSBookBean = [];
}
