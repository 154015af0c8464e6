using Ember.Engine.Templates;
using Ember.Engine.Widgets;

namespace Ember.Client.Net;

/// <summary>The line that counts down to a disconnect which the server has ordered.</summary>
public sealed class ImportTips : UISingleton<ImportTips>
{
    [Bind]
    Label lab_countdown = null!;

    public void RefreshCD(string text) => (root.Active, lab_countdown.Text) = (true, text);

    public void CloseCD() => root.Active = false;
}
