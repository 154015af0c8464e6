using Ember.Engine.Scenes;
using Ember.Engine.Templates;

namespace Ember.Client.Spine;

/// <summary>A component that is found by a search of the live objects on first use. It never creates one.</summary>
public abstract class UISingleton<T> : Component
    where T : Component
{
    static T? instance;

    /// <summary>The part that a panel shows and hides: its child "root", if it has one.</summary>
    [Bind(Optional = true)]
    public Node root = null!;

    public static T? Instance => instance ? instance : instance = FindLive<T>();

    /// <summary>Makes this the instance at once, for a panel that has work to do before it is first shown.</summary>
    protected void ClaimInstance() => instance = this as T;

    /// <summary>Grows or shrinks a list of cells to <paramref name="len"/> copies of <paramref name="template"/>.</summary>
    public static void ModifyListSize<TCell>(
        int len,
        List<TCell> list,
        Node parent,
        Node template,
        Action<TCell>? onInstantiate = null,
        Action<TCell>? onDestroy = null,
        bool resetList = false
    )
        where TCell : Component
    {
        while (list.Count > len)
        {
            var cell = list[^1];
            list.RemoveAt(list.Count - 1);
            onDestroy?.Invoke(cell);
            cell.Node.DestroyNow();
        }

        while (list.Count < len)
        {
            var copy = template.Clone(parent);
            copy.Active = true;
            onInstantiate?.Invoke(copy.Require<TCell>());
            list.Add(copy.Require<TCell>());
        }

        if (!resetList)
            return;
        list.Clear();
        list.AddRange(parent.Children.Select(child => child.Get<TCell>()).OfType<TCell>());
    }

    protected override void OnDestroy() => instance = null;
}
