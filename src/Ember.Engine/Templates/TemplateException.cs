namespace Ember.Engine.Templates;

/// <summary>A template that cannot be built, with the place in its source file.</summary>
public sealed class TemplateException(string file, int line, string what) : Exception($"{file}:{line}: {what}")
{
    public string File => file;
    public int Line => line;
    public string What => what;
}
