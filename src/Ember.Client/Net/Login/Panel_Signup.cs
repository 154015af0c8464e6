/*
 * Collects the address, password and code with which a guest account is bound, and sends them
 * through BindingDispatch once the shared checks pass. The outcome arrives there too: success
 * deletes this panel, and an address already in use leads to JumpToLogin.
 */
using Ember.Engine.Scenes;
using Ember.Engine.Templates;
using Ember.Engine.Widgets;

namespace Ember.Client.Net;

/// <summary>Binds the guest account to an e-mail address and a new password.</summary>
public sealed class Panel_Signup : AccountPanel<Panel_Signup>
{
    [Bind]
    Node parent = null!;

    [Bind]
    Node ObjNotice = null!;

    [Bind]
    Button btnSingUp = null!;

    [Bind]
    Button btnLogin = null!;

    [Bind]
    Button btnNotice = null!;

    [Bind]
    Button btnBack2 = null!;

    public void JumpToLogin() => SwitchTo(GameUIType.Panel_UserLogin);

    protected override void Start()
    {
        base.Start();
        btnSingUp.OnClick(() => Submit(BindingDispatch.Instance.UserBindBrindleIdRequest));
        btnLogin.OnClick(JumpToLogin);
        btnBack.OnClick(() => SwitchTo(GameUIType.Panel_SystemSets));
        btnNotice.OnClick(() => ShowNotice(true));
        btnBack2.OnClick(() => ShowNotice(false));
    }

    /// <summary>
    /// Form and notice swap places, so exactly one of them is active after a call.
    /// </summary>
    void ShowNotice(bool show) => (ObjNotice.Active, parent.Active) = (show, !show);
}
