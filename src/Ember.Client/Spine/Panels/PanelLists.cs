/*
 * Keeps panels in two lists, and each way of closing them ends in Delete, which clears both.
 */
using Ember.Engine.Scenes;

namespace Ember.Client.Spine;

/// <summary>The open panels. A hidden panel stays listed; pooled ones can be closed all at once.</summary>
internal sealed class PanelLists
{
    readonly List<Node> normalPanel = [];
    readonly List<Node> poolPanel = [];

    public void Add(Node panel, bool toPool) => (toPool ? poolPanel : normalPanel).Add(panel);

    public Node? Find(string name) =>
        poolPanel.Concat(normalPanel).FirstOrDefault(panel => panel && panel.Name == name);

    public void Delete(Node panel)
    {
        poolPanel.Remove(panel);
        normalPanel.Remove(panel);
        panel.Destroy();
    }

    /// <summary>
    /// Closes the newest first, and also drops entries whose node is already destroyed.
    /// </summary>
    public void DeleteActivePooled() =>
        DeleteEach(poolPanel.AsEnumerable().Reverse().Where(panel => !panel || panel.Active));

    public void DeleteAllBut(Node? kept) => DeleteEach(normalPanel.Concat(poolPanel).Where(panel => panel != kept));

    /// <summary>
    /// The copy is needed because Delete changes the lists that the query is still reading.
    /// </summary>
    void DeleteEach(IEnumerable<Node> panels) => panels.ToList().ForEach(Delete);
}
