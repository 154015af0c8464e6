using System.Security.Cryptography;
using System.Text;

namespace Ember.Server.Accounts;

/// <summary>Makes secrets, and the hashes that are stored in their place.</summary>
static class Secrets
{
    const string Alphabet = "ABCDEFGHIJKLMNOPQRSTUVWXYZabcdefghijklmnopqrstuvwxyz0123456789";
    const int Iterations = 210_000;

    public static string RandomText(int length) => RandomNumberGenerator.GetString(Alphabet, length);

    /// <summary>For long random values, which cannot be guessed however fast the hash is.</summary>
    public static string Digest(string token) => Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(token)));

    /// <summary>For a password that a person chose: salted and slow.</summary>
    public static string Hash(string password) => Hash(password, RandomText(16));

    /// <summary>Whether the password is the one issued to the device, or else the one chosen. Slow for a wrong one.</summary>
    public static bool Opens(string password, string? deviceHash, string? chosenHash) =>
        AreEqual(Digest(password), deviceHash) || Matches(password, chosenHash);

    public static bool Matches(string password, string? hash) =>
        hash != null && AreEqual(Hash(password, hash.Split(':')[0]), hash);

    public static bool AreEqual(string a, string? b) =>
        b != null && CryptographicOperations.FixedTimeEquals(Encoding.UTF8.GetBytes(a), Encoding.UTF8.GetBytes(b));

    static string Hash(string password, string salt) =>
        $"{salt}:{Convert.ToHexString(Rfc2898DeriveBytes.Pbkdf2(password, Encoding.UTF8.GetBytes(salt), Iterations, HashAlgorithmName.SHA512, 32))}";
}
