using System.Security.Cryptography;
using Ember.Protocol;

namespace Ember.Server.Accounts;

/// <summary>The six-digit codes that prove an address. No mail is sent: they are written to a mailbox file.</summary>
public sealed class EmailCodes(ServerOptions options)
{
    public const string MailboxFile = "mailbox.txt";

    const int Tries = 5;
    static readonly TimeSpan Lifetime = TimeSpan.FromMinutes(10);
    static readonly TimeSpan Pause = TimeSpan.FromSeconds(30);

    readonly Dictionary<string, Issued> issued = new(StringComparer.OrdinalIgnoreCase);

    /// <summary>False when the address was sent a code only a moment ago.</summary>
    public bool Send(string email, bool inChinese)
    {
        var now = options.Clock.GetLocalNow().DateTime;
        if (issued.TryGetValue(email, out var last) && now - last.At < Pause)
            return false;

        var code = RandomNumberGenerator.GetString("0123456789", 6);
        issued[email] = new(code, now);
        if (options.DataFolder != null)
        {
            var text = inChinese ? "您的 Ember 验证码：" : "Your Ember code: ";
            File.AppendAllText(
                Path.Combine(options.DataFolder, MailboxFile),
                $"{ServerDate.Format(now)}  {email}  {text}{code}\n"
            );
        }
        return true;
    }

    /// <summary>The result code of what is wrong with the code, or null. Every check uses up one of a few tries.</summary>
    public int? Check(string email, string code)
    {
        if (!issued.TryGetValue(email, out var last))
            return UserProtocol.VerCode_Invalid;
        if (options.Clock.GetLocalNow().DateTime - last.At > Lifetime)
            return UserProtocol.VerCode_Expired;
        if (last.TriesLeft-- <= 0)
            return UserProtocol.LimitRequest;
        return Secrets.AreEqual(code, last.Code) ? null : UserProtocol.VerCode_Invalid;
    }

    public void Spend(string email) => issued.Remove(email);

    sealed record Issued(string Code, DateTime At)
    {
        public int TriesLeft { get; set; } = Tries;
    }
}
