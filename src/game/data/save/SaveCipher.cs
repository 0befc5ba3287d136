using System.Buffers;
using System.Runtime.InteropServices;
using System.Security.Cryptography;

namespace Zorblets.Game;

/// <summary>Two-key Triple DES in ECB mode, as Base64. It discourages casual editing and is not meant to keep secrets.</summary>
sealed class SaveCipher
{
    const int BlockSize = sizeof(ulong);
    const int MostKnownBlocks = 50_000;

    readonly TripleDES cipher = TripleDES.Create();

    // The game saves at every merge and the cipher is slow, but in ECB equal blocks encipher alike and a save is
    // nearly all blocks that were seen before.
    readonly Dictionary<ulong, ulong> known = [];
    readonly List<int> newPlaces = [];
    readonly List<ulong> newBlocks = [];

    // Not every platform takes a 16-byte key, so the first key is spelled out again as the third.
    public SaveCipher(byte[] key) => cipher.Key = [.. key, .. key[..BlockSize]];

    public string Encipher(ReadOnlySpan<byte> plain)
    {
        int padding = BlockSize - plain.Length % BlockSize;
        byte[] rented = ArrayPool<byte>.Shared.Rent(plain.Length + padding);
        var bytes = rented.AsSpan(0, plain.Length + padding);
        plain.CopyTo(bytes);
        bytes[plain.Length..].Fill((byte)padding);
        EncipherInPlace(MemoryMarshal.Cast<byte, ulong>(bytes));
        string text = Convert.ToBase64String(bytes);
        ArrayPool<byte>.Shared.Return(rented);
        return text;
    }

    public byte[] Decipher(string text) => cipher.DecryptEcb(Convert.FromBase64String(text), PaddingMode.PKCS7);

    void EncipherInPlace(Span<ulong> blocks)
    {
        if (known.Count > MostKnownBlocks)
            known.Clear();
        newPlaces.Clear();
        newBlocks.Clear();
        for (int i = 0; i < blocks.Length; i++)
        {
            if (known.TryGetValue(blocks[i], out ulong enciphered))
            {
                blocks[i] = enciphered;
                continue;
            }
            newPlaces.Add(i);
            newBlocks.Add(blocks[i]);
        }
        if (newBlocks.Count == 0)
            return;

        var newBytes = MemoryMarshal.AsBytes(CollectionsMarshal.AsSpan(newBlocks));
        cipher.EncryptEcb(newBytes, newBytes, PaddingMode.None);
        for (int i = 0; i < newPlaces.Count; i++)
        {
            ref ulong block = ref blocks[newPlaces[i]];
            known[block] = newBlocks[i];
            block = newBlocks[i];
        }
    }
}
