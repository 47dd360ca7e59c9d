using System.Security.Cryptography;

namespace Dravo.Game.Shell;

/// <summary>DES over texts, in Base64. Only the first eight characters of a key count.</summary>
public static class Encrypt
{
    private const int KeyLength = 8;

    /// <summary>The initialisation vector.</summary>
    private static byte[] Keys => Convert.FromHexString(GameSettings.Current.DesVector);

    /// <exception cref="ArgumentException">The key does not begin with eight single-byte characters.</exception>
    [Kept(KeptFor.Pair)]
    public static string EncryptDES(string text, string key)
    {
        using var des = DES.Create();
        des.Key = KeyBytes(key);
        return Convert.ToBase64String(des.EncryptCbc(Utils.Str2Bytes(text), Keys));
    }

    /// <summary>Answers the input itself if it cannot be deciphered.</summary>
    [Kept(KeptFor.Pair)]
    public static string DecryptDES(string text, string key)
    {
        try
        {
            using var des = DES.Create();
            des.Key = KeyBytes(key);
            return Utils.Bytes2Str(des.DecryptCbc(Convert.FromBase64String(text), Keys));
        }
        catch (Exception exception) when (exception is ArgumentException or FormatException or CryptographicException)
        {
            return text;
        }
    }

    private static byte[] KeyBytes(string key) =>
        key.Length >= KeyLength && Utils.Str2Bytes(key[..KeyLength]) is { Length: KeyLength } bytes
            ? bytes
            : throw new ArgumentException("A key begins with eight single-byte characters.", nameof(key));
}
