using System.Buffers;
using System.Diagnostics.CodeAnalysis;
using System.Runtime.InteropServices;
using System.Security.Cryptography;

namespace Zorblets.Game;

/// <summary>Two-key Triple DES in ECB mode, as Base64. It discourages casual editing and is not meant to keep secrets.</summary>
sealed class SaveCipher
{
    const int BlockSize = sizeof(ulong);
    const int SlotBits = 14;
    const ulong Scatter = 0x9E3779B97F4A7C15;

    [SuppressMessage("Security", "CA5350", Justification = "Saves are enciphered so; older ones must open.")]
    readonly TripleDES cipher = TripleDES.Create();

    // The game saves at every merge and the cipher is slow, but in ECB equal blocks encipher alike and a save is
    // nearly all blocks that were seen before. Each slot remembers the last block that hashed to it.
    readonly (ulong Plain, ulong Enciphered)[] known = new (ulong, ulong)[1 << SlotBits];
    readonly List<int> newPlaces = [];
    readonly List<ulong> newBlocks = [];

    public SaveCipher(byte[] key)
    {
        // Not every platform takes a 16-byte key, so the first key is spelled out again as the third.
        cipher.Key = [.. key, .. key[..BlockSize]];
        known[SlotOf(0)] = (0, BitConverter.ToUInt64(cipher.EncryptEcb(new byte[BlockSize], PaddingMode.None)));
    }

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

    static int SlotOf(ulong block) => (int)(block * Scatter >> (64 - SlotBits));

    void EncipherInPlace(Span<ulong> blocks)
    {
        newPlaces.Clear();
        newBlocks.Clear();
        for (int i = 0; i < blocks.Length; i++)
        {
            var (plain, enciphered) = known[SlotOf(blocks[i])];
            if (plain == blocks[i])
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
            known[SlotOf(block)] = (block, newBlocks[i]);
            block = newBlocks[i];
        }
    }
}
