namespace Ember.Bake.Core;

/// <summary>The folders of a source tree.</summary>
public sealed class ContentTree(string root)
{
    public string Root => root;
    public string Assets => Path.Combine(root, "artifacts", "assets");

    /// <summary>The tree that the running tool was built in.</summary>
    public static ContentTree Locate()
    {
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        while (!File.Exists(Path.Combine(folder.FullName, "Ember.slnx")))
            folder = folder.Parent ?? throw new DirectoryNotFoundException("This tool runs inside the source tree");
        return new(folder.FullName);
    }

    /// <summary>The full path of something below content/.</summary>
    public string PathOf(string relative) => Path.Combine(root, "content", relative);

    /// <summary>The full paths of the matching files anywhere below a folder of content/, in a fixed order.</summary>
    public IReadOnlyList<string> Files(string folder, string pattern) =>
        Directory.Exists(PathOf(folder))
            ?
            [
                .. Directory
                    .EnumerateFiles(PathOf(folder), pattern, SearchOption.AllDirectories)
                    .Order(StringComparer.Ordinal),
            ]
            : [];

    /// <summary>The name of the folder directly below <paramref name="folder"/> that holds the file.</summary>
    public string GroupOf(string file, string folder) =>
        Path.GetRelativePath(PathOf(folder), file).Split(Path.DirectorySeparatorChar) is [var group, _, ..]
            ? group
            : throw new ContentException(file, 1, $"must lie in a folder below {folder}");

    public string Relative(string file) => Path.GetRelativePath(root, file).Replace('\\', '/');
}
