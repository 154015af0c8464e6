/*
 * Names the numbers that account messages carry: the Area_ constants tell which request or
 * response a message is, and the others tell how a request ended. The two sets overlap, so a
 * number means nothing without the field it came from: 90 is both Area_EmailVerCodeRequest and
 * Success. As constants they are compiled into the code that uses them, so a changed value takes
 * effect only where that code is rebuilt.
 */
namespace Ember.Protocol;

/// <summary>Areas and results of logging in, registering and binding an account.</summary>
public static class UserProtocol
{
    public const int Area_UserLoginRequest = 0;
    public const int Area_UserLoginResponse = 1;
    public const int Area_UserAddRequest = 2;
    public const int Area_UserAddResponse = 3;
    public const int Area_UserClientIdRevRequest = 8;
    public const int Area_UserClientIdRevResponse = 9;
    /// <summary>
    /// Here the response has the lower number, so a response's area cannot be had by adding 1 to
    /// its request's.
    /// </summary>
    public const int Area_UserBindBrindleIdResponse = 86;
    public const int Area_UserBindBrindleIdRequest = 88;
    public const int Area_EmailVerCodeRequest = 90;
    public const int Area_EmailVerCodeResponse = 91;
    public const int Area_ResetPswRequest = 92;
    public const int Area_ResetPswResponse = 93;
    public const int Area_LoginByBrindleIdRequest = 94;
    public const int Area_LoginByBrindleIdResponse = 95;
    public const int Area_FrequentOperationResponse = 97;

    public const int Login_InvalidMessage = 0;
    public const int Login_InvalidUsername = 1;
    public const int Login_InvalidPassword = 2;
    public const int Login_InvalidFrequently = 3;
    /// <summary>
    /// Successes are scattered among the failures (4, 7, 9, 10, 57, 59, 90), so compare with the
    /// named value, not a range.
    /// </summary>
    public const int Add_Succeed = 4;
    public const int Add_InvalidMessage = 5;
    public const int Update_InvalidMessage = 6;
    public const int Update_Succeed = 7;
    public const int Select_InvalidMessage = 8;
    public const int Select_Succeed = 9;
    public const int Login_Succeed = 10;
    public const int VerCode_Expired = 54;
    public const int VerCode_Invalid = 55;
    public const int UserAlreadyExists = 56;
    public const int BindAccountSuccess = 57;
    public const int BindAccountFailed = 58;
    public const int ResetPswSuccess = 59;
    public const int ResetPswFailed = 60;
    public const int LimitRequest = 61;
    public const int Success = 90;
    public const int InvalidMessage = 91;
}
