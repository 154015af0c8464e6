namespace Ember.Client.Map;

/// <summary>Collects the parts of a code, as pads send them.</summary>
public sealed class CodeLock(string code)
{
    string entered = "";

    /// <summary>True when the code is complete; false when it has gone wrong, and begins again; null while more is needed.</summary>
    public bool? Enter(string? part)
    {
        entered += part;
        if (code.StartsWith(entered, StringComparison.Ordinal))
            return entered == code ? true : null;

        entered = "";
        return false;
    }
}
