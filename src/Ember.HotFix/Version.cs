namespace Hotfix;

/// <summary>The release that these scripts were written for.</summary>
public sealed class Version
{
    public string GetVersion => "1.7.6";
    public string GetRunId => "0";
}
