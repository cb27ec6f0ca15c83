using System.Security.Cryptography;
using System.Text;

namespace Harvengard.Model.Core;

// Checking, cutting and scrambling texts.
public static partial class CommMethod
{
    /// <summary>Words that a name may not contain.</summary>
    public static readonly IReadOnlyList<string> forbiddenWords = ["管理员", "官方", "客服", "外挂", "赌博", "admin"];

    /// <summary>Whether the text is made of Chinese characters, ASCII letters and digits, and is not empty.</summary>
    public static bool ValidateInputName(string? input) =>
        !string.IsNullOrEmpty(input) && input.All(c => c is >= '\u4e00' and <= '\u9fa5' || char.IsAsciiLetterOrDigit(c));

    /// <summary>Whether the text contains a forbidden word.</summary>
    public static bool ValidateInputJingYong(string input) =>
        forbiddenWords.Any(word => input.Contains(word, StringComparison.OrdinalIgnoreCase));

    public static string SubStringByLength(string str, int length) => length < str.Length ? str[..length] : str;

    /// <summary>Scrambles a text with a repeating key. It deters hand edits; it keeps no secret.</summary>
    public static string Encrypt(string input, string key) => string.Concat(input.Select((c, i) => (char)(c ^ key[i % key.Length])));

    public static string Decrypt(string encrypted, string key) => Encrypt(encrypted, key);

    /// <summary>The first 16 hexadecimal digits of the text's MD5 digest.</summary>
    public static string Get16BitMd5Hash(string input) => Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(input)), 0, 8);
}
