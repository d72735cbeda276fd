using System.Buffers.Binary;
using System.Text;

namespace RoraVerorid;

/// <summary>The stored form of the audio settings: one boxed Boolean or Single as an [MS-NRBF] stream, in Base64.</summary>
public static class BoxedValueRecord
{
    private const byte MessageEnd = 11;

    public static string Write<T>(T value)
        where T : unmanaged
    {
        byte[] payload = [value is true ? (byte)1 : (byte)0];
        if (value is float number)
        {
            BinaryPrimitives.WriteSingleLittleEndian(payload = new byte[4], number);
        }

        return Convert.ToBase64String([.. Preamble<T>(), .. payload, MessageEnd]);
    }

    /// <summary>Null for any text but the record of that very type.</summary>
    public static T? Read<T>(string text)
        where T : unmanaged
    {
        byte[] preamble = Preamble<T>();
        Span<byte> record = stackalloc byte[64];
        if (!Convert.TryFromBase64String(text, record, out int length) || !record[..length].StartsWith(preamble))
        {
            return null;
        }

        object? value = record[preamble.Length..length] switch
        {
            [var flag, MessageEnd] => flag != 0,
            [_, _, _, _, MessageEnd] bits => BinaryPrimitives.ReadSingleLittleEndian(bits),
            _ => null,
        };
        return value as T?;
    }

    private static byte[] Preamble<T>()
    {
        byte[] type = Encoding.UTF8.GetBytes(typeof(T).FullName!);
        return
        [
            0, 1, 0, 0, 0, 255, 255, 255, 255, 1, 0, 0, 0, 0, 0, 0, 0, // the stream's header: root 1, version 1.0
            4, 1, 0, 0, 0, (byte)type.Length, .. type, // object 1, of a class of the core library
            1, 0, 0, 0, 7, .. "m_value"u8, // its one member
            0, typeof(T) == typeof(bool) ? (byte)1 : (byte)11, // which is a primitive of this kind
        ];
    }
}
