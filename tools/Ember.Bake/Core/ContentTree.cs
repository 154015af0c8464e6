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

    /// <summary>
    /// The C# files of a folder of the tree, or the one file, in a fixed order: for a job whose result depends on code
    /// beyond its step's own, such as the row types of the tables.
    /// </summary>
    public IReadOnlyList<string> Code(string relative)
    {
        var path = Path.Combine(root, relative);
        return Directory.Exists(path)
                ? [.. Directory.GetFiles(path, "*.cs", SearchOption.AllDirectories).Order(StringComparer.Ordinal)]
            : File.Exists(path) ? [path]
            : [];
    }

    /// <summary>The name of the folder directly below <paramref name="folder"/> that holds the file.</summary>
    public string GroupOf(string file, string folder) =>
        Path.GetRelativePath(PathOf(folder), file).Split(Path.DirectorySeparatorChar) is [var group, _, ..]
            ? group
            : throw new ContentException(file, 1, $"must lie in a folder below {folder}");

    public string Relative(string file) => Path.GetRelativePath(root, file).Replace('\\', '/');
}
