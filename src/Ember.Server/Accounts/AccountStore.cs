using Ember.Server.Storage;

namespace Ember.Server.Accounts;

/// <summary>
/// The accounts. Each opens with the password last issued to its device or, once bound, with the one its owner
/// chose. Only hashes are stored, so a device that asks for its password is issued a new one.
/// </summary>
public sealed class AccountStore
{
    const int InstallCodeLength = 8;

    readonly Database database;

    internal AccountStore(Database database)
    {
        this.database = database;
        database.Execute(
            "INSERT OR IGNORE INTO settings VALUES ('install_code', $0)",
            Secrets.RandomText(InstallCodeLength)
        );
        InstallCode = database.Value("SELECT value FROM settings WHERE name = 'install_code'")!;
    }

    /// <summary>The key of the account file on a client. It never changes, or that file could not be read again.</summary>
    public string InstallCode { get; }

    public string? OfDevice(string deviceId) =>
        database.Value("SELECT id FROM accounts WHERE device_hash = $0", Secrets.Digest(deviceId));

    public string? OfEmail(string email) => database.Value("SELECT id FROM accounts WHERE email = $0", email);

    public string? EmailOf(string id) => database.Value("SELECT email FROM accounts WHERE id = $0", id);

    public string Register(string deviceId)
    {
        var id = Guid.NewGuid().ToString("N");
        database.Execute("INSERT INTO accounts (id, device_hash) VALUES ($0, $1)", id, Secrets.Digest(deviceId));
        return id;
    }

    public string IssueDevicePassword(string id)
    {
        var password = Secrets.RandomText(24);
        database.Execute("UPDATE accounts SET device_password_hash = $1 WHERE id = $0", id, Secrets.Digest(password));
        return password;
    }

    /// <summary>Hashes the password here, slowly: for setting up a save, not for a request.</summary>
    public void Bind(string id, string email, string password) => BindHashed(id, email, Secrets.Hash(password));

    /// <param name="passwordHash">The chosen password as <see cref="PasswordChecks"/> hashed it.</param>
    internal void BindHashed(string id, string email, string passwordHash) =>
        database.Execute("UPDATE accounts SET email = $1, password_hash = $2 WHERE id = $0", id, email, passwordHash);

    /// <summary>The stored forms of the device's password and the chosen one; null for no such account.</summary>
    public (string? Device, string? Chosen)? HashesOf(string id) =>
        database.Rows("SELECT device_password_hash, password_hash FROM accounts WHERE id = $0", id)
            is [[var device, var chosen]]
            ? (device, chosen)
            : null;
}
