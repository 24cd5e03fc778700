using System.Text;

namespace Ostrel.Utility;

/// <summary>Digests that tell documents apart, as 32 lower-case hex digits. They are no defence against tampering.</summary>
public static class CryptographyUtility
{
    public static string MD5(string input) => MD5(Encoding.UTF8.GetBytes(input));

    public static string MD5(byte[] data) => Convert.ToHexStringLower(System.Security.Cryptography.MD5.HashData(data));
}
