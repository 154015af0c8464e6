using Ember.Client.UI;
using Ember.Tables.Items;

namespace Ember.Client.Data;

/// <summary>The ticket exchange. It has no table, so it lists no goods.</summary>
public sealed class FDExchGameTicket : MonoSingleton<FDExchGameTicket>
{
    public static readonly Dictionary<int, ExchCommBean> dic_ExchGTBean = [];
}
