using Ember.Client.Map;
using Ember.Client.UI;

namespace Ember.Client.Quest;

/// <summary>The conversation with an NPC. It has no panel yet.</summary>
public sealed class UIDialogMenu : UISingleton<UIDialogMenu>
{
    public static bool isShowAllowControl { get; set; } = true;

    public bool opening { get; set; }

    public void OpenDefault(string dialogId, Action? ended) => ended?.Invoke();

    public void OpenNPC(NPCBase npc, Action<bool> ended, bool isFight) => ended(true);
}
