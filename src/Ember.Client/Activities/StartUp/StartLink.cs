using Ember.Client.Net;
using Ember.Client.UI;

namespace Ember.Client.Activities;

/// <summary>The link, the login and the role as the start screen and the settings reach them.</summary>
internal sealed class StartLink : IStartLink
{
    public bool NewRole => RoleDispatch.NewRole;

    public bool IsGuest => LoginDispatch.Instance.authType == AuthType.UnAuth;

    public string AccountId => LoginDispatch.Instance.user_id;

    public void Connect(string host, int port)
    {
        TCPHandler.GetInstance.init(host, port);
        UDPHandler.GetInstance.init(host, port);
    }

    public void Enter() => RoleDispatch.Instance.RequestServerUdpUUID();

    public void ShowWaiting(string? text = null)
    {
        if (text is null)
            WaitingTip.Show();
        else
            WaitingTip.Show(text);
    }

    public void HideWaiting() => WaitingTip.Hide();
}
