using System.Globalization;
using Ember.Engine;
using Ember.Engine.Scenes;
using Ember.Engine.Widgets;
using Ember.Tables.Map;

namespace Ember.Client.UI;

/// <summary>Operations on a whole panel at once, for preparing and surveying it, and the reading of area ranges.</summary>
public static class UnifiedChange
{
    /// <summary>How many labels <see cref="ChangerFont"/> has changed.</summary>
    public static int count { get; private set; }

    /// <summary>Reads "3-5#9". A range gives the areas that exist in it; a single number is taken as it stands.</summary>
    public static List<GameAreaType> GetGameAreas(string range) =>
        [.. range.Split('#', StringSplitOptions.RemoveEmptyEntries).SelectMany(AreasOf)];

    public static void AddLabelTypeRecord(Node panel)
    {
        foreach (var label in panel.GetAllInChildren<Label>().ToList())
            label.Node.GetOrAdd<RecordLabelType>();
    }

    public static void ChangerFont(Node panel, FontType f, FontType t)
    {
        foreach (var record in panel.GetAllInChildren<RecordLabelType>().Where(record => record.fontType == f))
            (record.fontType, count) = (t, count + 1);
    }

    /// <summary>Counts labels by their font and by the components that set it, and logs those that have neither.</summary>
    public static void CountFont(string path, Node panel, Dictionary<string, int> datas)
    {
        path += "." + panel.Name;
        if (panel.Get<Label>() is { } label)
        {
            Tally(datas, label.Font?.Name ?? "null");
            var setters = panel.Components.Where(each => each is RecordLabelType or SetLabelFont).ToList();
            setters.ForEach(setter => Tally(datas, setter.GetType().Name));
            if (setters.Count == 0)
                Log.Info(path + "没有使用脚本设置字体。");
        }
        foreach (var child in panel.Children)
            CountFont(path, child, datas);
    }

    public static void CountAtlas(Node panel, Dictionary<string, int> datas)
    {
        foreach (var image in panel.GetAllInChildren<Image>())
            Tally(datas, image.Atlas?.Name ?? "null");
    }

    /// <summary>Builds a render-order tree over the panels and pictures below a node.</summary>
    public static void AddRenderQCtrlAuto(Node target)
    {
        var root = target.Add(new RenderQCtrl { rqcType = RQCType.Root });
        foreach (var child in target.Children)
            AddRenderQCtrlGD(child, root);
        root.depth = root.childs.FirstOrDefault()?.Node.Get<Panel>()?.Depth ?? 0;
    }

    public static void AddRenderQCtrlGD(Node target, RenderQCtrl? parent)
    {
        if (!target.Get<RenderQCtrl>() && target.Get<Widget>() is (Panel or Image) and var widget)
            target.Add(
                new RenderQCtrl
                {
                    rqcType = widget is Panel ? RQCType.PanelNode : RQCType.TextureNode,
                    depth = widget.Depth,
                }
            );

        if (target.Get<RenderQCtrl>() is { } own)
        {
            own.Init();
            parent?.AddChild(own);
            parent = own;
        }
        foreach (var child in target.Children)
            AddRenderQCtrlGD(child, parent);
    }

    /// <summary>Enters an effect into the tree above it.</summary>
    public static void AddRenderQCtrlX(Node target)
    {
        var effect = target.GetOrAdd<RenderQCtrl>();
        effect.rqcType = RQCType.Effect;
        effect.Init();
        target.Parent?.GetInParent<RenderQCtrl>()?.ReGetChilds();
    }

    public static void ShowListLog<T>(IEnumerable<T> list) =>
        Log.Info(string.Concat(list.Select(item => $"{item?.ToString() ?? "null"}_")));

    static IEnumerable<GameAreaType> AreasOf(string piece)
    {
        if (!piece.Contains('-'))
            return [(GameAreaType)int.Parse(piece, CultureInfo.InvariantCulture)];

        var ends = Array.ConvertAll(piece.Split('-', StringSplitOptions.RemoveEmptyEntries), int.Parse);
        return Enum.GetValues<GameAreaType>().Where(area => (int)area >= ends[0] && (int)area <= ends[1]);
    }

    static void Tally(Dictionary<string, int> counts, string key) => counts[key] = counts.GetValueOrDefault(key) + 1;
}
