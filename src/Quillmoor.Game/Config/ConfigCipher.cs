using System.Reflection;
using System.Security.Cryptography;
using System.Text;

namespace Quillmoor.Game;

/// <summary>
/// The cipher of ".bin" downloads and of the cache: AES-128 in CBC mode under the build's <c>ConfigKey</c> and
/// <c>ConfigIv</c>. The key ships with the game, so this deters the curious and proves nothing about the sender.
/// </summary>
public static class ConfigCipher
{
    private static readonly byte[] key = BuildSetting("ConfigKey");
    private static readonly byte[] salt = BuildSetting("ConfigIv");

    // Now and then a wrong key still leaves valid padding, but not valid text.
    private static readonly UTF8Encoding StrictUtf8 = new(
        encoderShouldEmitUTF8Identifier: false,
        throwOnInvalidBytes: true
    );

    public static byte[] Encrypt(string text)
    {
        using var aes = CreateAes();
        return aes.EncryptCbc(Encoding.UTF8.GetBytes(text), salt);
    }

    public static string Decrypt(byte[] data)
    {
        if (data.Length == 0)
            throw new CryptographicException("The enciphered text is empty.");
        using var aes = CreateAes();
        return StrictUtf8.GetString(aes.DecryptCbc(data, salt)).TrimStart('\uFEFF');
    }

    private static Aes CreateAes()
    {
        var aes = Aes.Create();
        aes.Key = key;
        return aes;
    }

    private static byte[] BuildSetting(string name) =>
        Encoding.ASCII.GetBytes(
            typeof(ConfigCipher)
                .Assembly.GetCustomAttributes<AssemblyMetadataAttribute>()
                .Single(setting => setting.Key == name)
                .Value!
        );
}
