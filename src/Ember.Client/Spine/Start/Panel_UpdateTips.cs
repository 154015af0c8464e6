using Ember.Engine;
using Ember.Engine.Platform;
using Ember.Engine.Templates;
using Ember.Engine.Widgets;

namespace Ember.Client.Spine;

/// <summary>Tells the player that this client is too old to play. Without a store page, its button quits.</summary>
public sealed class Panel_UpdateTips : UISingleton<Panel_UpdateTips>
{
    [Bind]
    Button btnUpdate = null!;

    [Bind]
    Label lab_body = null!;

    public void ShowReleaseNote(string txt) => lab_body.Text = txt;

    protected override void Start()
    {
        var page = Deployment.StorePage is { } address ? HttpHandler.WebAddress(address) : null;
        btnUpdate.Key = page == null ? "k2272" : "k2273";
        btnUpdate.OnClick(page == null ? Runtime.Current.Quit : () => Device.OpenPage(page));
    }
}
