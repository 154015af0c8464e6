/*
 * Lets the player choose a new password with an e-mailed code, then return to the login panel.
 */
using Ember.Engine.Templates;
using Ember.Engine.Widgets;

namespace Ember.Client.Net;

/// <summary>Sets a new password for a bound account.</summary>
public sealed class Panel_ResetPsw : AccountPanel<Panel_ResetPsw>
{
    [Bind]
    Button btnResetPsw = null!;

    public void BackToLogin() => SwitchTo(GameUIType.Panel_UserLogin);

    protected override void Start()
    {
        // Gives the fields their rules; without them none becomes valid.
        base.Start();
        btnResetPsw.OnClick(() => Submit(BindingDispatch.Instance.ResetPswByBrindleIdRequest));
        btnBack.OnClick(BackToLogin);
    }
}
