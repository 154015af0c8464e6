using Ember.Engine;
using Ember.Engine.Scenes;
using Ember.Engine.Templates;
using Ember.Engine.Widgets;

namespace Ember.Client.Net;

/// <summary>A text field of the account panels, which is read and tested when it loses the focus.</summary>
public sealed class CheckedInput : Component
{
    [Bind]
    TextField input = null!;

    [Bind]
    Node warning = null!;

    /// <summary>The text as of the last loss of focus; null before the first.</summary>
    public string? Value { get; private set; }

    public bool IsValid { get; private set; }

    public void Require(Func<string, bool> rule, string faultLog) =>
        input.FocusChanged = hasFocus =>
        {
            warning.Active = false;
            if (hasFocus)
                return;

            Value = input.Text;
            IsValid = rule(Value);
            warning.Active = !IsValid;
            if (!IsValid)
                Log.Info(faultLog);
        };
}
