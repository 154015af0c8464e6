using Ember.Engine.Scenes;
using Ember.Engine.Templates;
using Ember.Engine.Widgets;

namespace Ember.Client.Net;

/// <summary>What the three account panels share: an address, a password and an e-mailed code, checked before they are sent.</summary>
public abstract class AccountPanel<TSelf> : UISingleton<TSelf>
    where TSelf : Component
{
    const int CodeLength = 6;

    [Bind]
    protected Button btnBack = null!;

    [Bind]
    protected Button btnRequestCode = null!;

    [Bind]
    protected CheckedInput inputEmail = null!;

    [Bind]
    protected CheckedInput InputPsw1 = null!;

    /// <summary>Only where a new password is chosen.</summary>
    [Bind(Optional = true)]
    protected CheckedInput? InputPsw2;

    [Bind]
    protected CheckedInput InputVerCode = null!;

    protected override void Start()
    {
        inputEmail.Require(Utils.EmailCheck, "您输入的邮箱地址不合法");
        InputPsw1.Require(Utils.isNumAndEnch, "密码长度6位到16位数并且必须是数字和字母组合");
        InputPsw2?.Require(text => text == InputPsw1.Value, "您输入的两次密码不匹配");
        InputVerCode.Require(text => Utils.isNum(text) && text.Trim().Length == CodeLength, "您輸入的验证碼格式不正確");
        btnRequestCode.OnClick(RequestCode);
    }

    /// <summary>Sends address, password and code, if all are valid.</summary>
    protected void Submit(Action<string, string, string> send)
    {
        // The first password may have been edited since the second was compared with it.
        var isRepeated = InputPsw2 == null || InputPsw2.Value == InputPsw1.Value && InputPsw2.IsValid;
        if (!inputEmail.IsValid || !InputPsw1.IsValid || !isRepeated || !InputVerCode.IsValid)
        {
            FloatingTip.Tip("k2250");
            return;
        }

        WaitingTip.Show();
        send(inputEmail.Value!, InputPsw1.Value!, InputVerCode.Value!);
    }

    protected void SwitchTo(GameUIType panel) => UICore.Instance.LoadUI(panel, fl: _ => this.Dismiss());

    void RequestCode()
    {
        if (inputEmail.IsValid)
            BindingDispatch.Instance.RequestEmailVerCode(inputEmail.Value!);
        else
            FloatingTip.Tip("k2249");
    }
}
