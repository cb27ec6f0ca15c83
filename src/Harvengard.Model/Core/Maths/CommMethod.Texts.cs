using System.Text;

namespace Harvengard.Model.Core;

// Cutting and scrambling texts.
public static partial class CommMethod
{
    public static string SubStringByLength(string str, int length) => length < str.Length ? str[..length] : str;

    /// <summary>Scrambles a text with a repeating key. It deters hand edits; it keeps no secret.</summary>
    public static string Encrypt(string input, string key) => string.Concat(input.Select((c, i) => (char)(c ^ key[i % key.Length])));

    public static string Decrypt(string encrypted, string key) => Encrypt(encrypted, key);

    /// <summary>The first 16 hexadecimal digits of the text's MD5 digest.</summary>
    public static string Get16BitMd5Hash(string input) => Convert.ToHexStringLower(Md5.HashData(Encoding.UTF8.GetBytes(input)), 0, 8);
}
