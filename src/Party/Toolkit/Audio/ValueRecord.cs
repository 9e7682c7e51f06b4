using System.Buffers.Binary;

namespace OrrimUtils.SoundManager.Audio;

/// <summary>The stored form of a saved value: Base64 of a fixed head that names the type, the value, and an end mark.</summary>
internal static class ValueRecord
{
    private const byte BooleanCode = 0x01;
    private const byte SingleCode = 0x0B;
    private const byte EndMark = 0x0B;

    private static readonly byte[] _booleanHead = Head("System.Boolean"u8, BooleanCode);
    private static readonly byte[] _singleHead = Head("System.Single"u8, SingleCode);

    public static string Format(object value) => Convert.ToBase64String(value switch
    {
        bool flag => [.. _booleanHead, (byte)(flag ? 1 : 0), EndMark],
        float number => [.. _singleHead, .. BytesOf(number), EndMark],
        _ => throw new NotSupportedException($"A {value.GetType().Name} cannot be saved."),
    });

    /// <summary>The bool or float in the text; none for anything but a whole record.</summary>
    public static object? Parse(string text)
    {
        var bytes = new byte[text.Length];
        if (!Convert.TryFromBase64String(text, bytes, out var length)) return null;
        if (bytes.AsSpan(0, length) is not [.. var record, EndMark]) return null;

        if (record.StartsWith(_booleanHead) && record[_booleanHead.Length..] is [(0 or 1) and var flag]) return flag == 1;
        if (!record.StartsWith(_singleHead) || record.Length != _singleHead.Length + sizeof(float)) return null;

        var number = BinaryPrimitives.ReadSingleLittleEndian(record[_singleHead.Length..]);
        return float.IsNaN(number) ? null : number;
    }

    private static byte[] Head(ReadOnlySpan<byte> typeName, byte typeCode) =>
    [
        0x00, 1, 0, 0, 0, 0xFF, 0xFF, 0xFF, 0xFF, 1, 0, 0, 0, 0, 0, 0, 0, // Stream header: root 1, header -1, version 1.0.
        0x04, 1, 0, 0, 0, (byte)typeName.Length, .. typeName, // Class record: object 1 and its type.
        1, 0, 0, 0, 7, .. "m_value"u8, 0x00, typeCode, // Its one member, a primitive.
    ];

    private static byte[] BytesOf(float number)
    {
        var bytes = new byte[sizeof(float)];
        BinaryPrimitives.WriteSingleLittleEndian(bytes, number);
        return bytes;
    }
}
