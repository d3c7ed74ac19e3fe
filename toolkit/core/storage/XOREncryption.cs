using System.Text;

namespace Kelbrik;

/// <summary>Scrambles text against a repeating key. It deters casual editing and keeps no secret.</summary>
public static class XOREncryption
{
    public static string Encrypt(string value, string key) =>
        Convert.ToBase64String(Encode(Encoding.UTF8.GetBytes(value), Encoding.UTF8.GetBytes(key)));

    /// <exception cref="FormatException">The text is not Base64.</exception>
    public static string Decrypt(string value, string key) =>
        Encoding.UTF8.GetString(Encode(Convert.FromBase64String(value), Encoding.UTF8.GetBytes(key)));

    /// <summary>Works in place, and is its own inverse.</summary>
    public static byte[] Encode(byte[] bytes, byte[] key)
    {
        for (var i = 0; i < bytes.Length; i++)
            bytes[i] ^= key[i % key.Length];
        return bytes;
    }
}
