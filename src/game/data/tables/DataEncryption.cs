using System.Security.Cryptography;
using System.Text;

namespace halvotek;

/// <summary>The cipher of the table files: AES-256 in ECB mode. It keeps casual eyes out and protects no secret.</summary>
public static class DataEncryption
{
    public const string KeySetting = "tableKey";

    /// <summary>32 ASCII characters. Each operation uses it unless it is given another.</summary>
    public static string key => Settings.Get(KeySetting);

    /// <summary>The Base64 of the enciphered UTF-8 bytes.</summary>
    public static string EncryptString(string text, string? keyText = null) =>
        Convert.ToBase64String(Encrypt(Encoding.UTF8.GetBytes(text), keyText));

    /// <summary>Null when the text does not decipher.</summary>
    public static string? DecryptString(string? text, string? keyText = null)
    {
        if (string.IsNullOrEmpty(text))
            return "";
        var cipher = new byte[text.Length];
        return
            text.Length % 4 == 0
            && Convert.TryFromBase64String(text, cipher, out var length)
            && DecryptBytes(cipher[..length], keyText) is { } plain
            ? Encoding.UTF8.GetString(plain)
            : null;
    }

    public static byte[]? EncryptBytes(byte[] data, string? keyText = null) => OrNull(() => Encrypt(data, keyText));

    public static byte[]? DecryptBytes(byte[] data, string? keyText = null) =>
        OrNull(() =>
        {
            using var aes = Cipher(keyText);
            return aes.DecryptEcb(data, PaddingMode.PKCS7);
        });

    static byte[] Encrypt(byte[] data, string? keyText)
    {
        using var aes = Cipher(keyText);
        return aes.EncryptEcb(data, PaddingMode.PKCS7);
    }

    static Aes Cipher(string? keyText)
    {
        var aes = Aes.Create();
        aes.Key = Encoding.UTF8.GetBytes(keyText ?? key);
        return aes;
    }

    static byte[]? OrNull(Func<byte[]> operation)
    {
        try
        {
            return operation();
        }
        catch (CryptographicException)
        {
            return null;
        }
    }
}
