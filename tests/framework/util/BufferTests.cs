/*
 * Pins down the byte layout of BufferWriter and checks that BufferReader undoes it. Values carry
 * no type marks, so they must be read in the order and with the scale they were written.
 */
using Mervix;

namespace Ravok.Tests;

public sealed class BufferTests
{
    [Fact]
    public void ValuesArePackedLittleEndianWithoutPadding()
    {
        // The string's length byte counts UTF-8 bytes, 3 for "aé". With scale 100 each component
        // becomes a short, halves going to the even neighbour: 12.5 to 12 (0C00), 37.5 to 38
        // (2600).
        var bytes = new BufferWriter(32).Int(1).Bool(true).String("aé").Char('Ā').Float(1).Vector3(new(0.125f, 0.375f, -1), 100)
            .GetBytes();
        Assert.Equal("01000000" + "01" + "0361C3A9" + "0001" + "0000803F" + "0C0026009CFF", Convert.ToHexString(bytes));
    }

    [Fact]
    public void EveryKindOfValueComesBack()
    {
        // 255 bytes is the most a one-byte length can describe.
        var (turn, longest) = (new Quaternion(0.5f, -0.25f, 0.75f, 1), new string('x', 255));
        var read = new BufferReader(new BufferWriter(400)
            .Char('\uFFFE').Sbyte(-5).Byte(200).Short(-300).Ushort(65000).Uint(uint.MaxValue).Long(long.MinValue)
            .Ulong(ulong.MaxValue)
            .Vector2(new(1, 2)).Vector3(new(3, 4, 5)).Quaternion(turn).Quaternion(turn, 1000).String(longest).String("")
            .GetBytes());

        Assert.Equal(('\uFFFE', -5, 200, -300, 65000),
            (read.Char(), (int)read.Sbyte(), (int)read.Byte(), (int)read.Short(), (int)read.Ushort()));
        Assert.Equal((uint.MaxValue, long.MinValue, ulong.MaxValue), (read.Uint(), read.Long(), read.Ulong()));
        Assert.Equal((new Vector2(1, 2), new Vector3(3, 4, 5), turn, turn),
            (read.Vector2(), read.Vector3(), read.Quaternion(), read.Quaternion(1000)));
        Assert.Equal((longest, "", read.Bytes.Length), (read.String(), read.String(), read.Posision));
    }

    [Fact]
    public void WhatDoesNotFitIsRefusedWhole()
    {
        var writer = new BufferWriter(300).Byte(1);
        Assert.ThrowsAny<ArgumentException>(() => writer.String(new string('é', 128)));
        Assert.ThrowsAny<ArgumentException>(() => writer.Vector3(new Vector3(1, 2, 400), 100));
        Assert.ThrowsAny<ArgumentException>(() => writer.Vector3(new Vector3(float.NaN), 100));
        Assert.Equal(1, writer.Length);

        var small = new BufferWriter(10);
        Assert.ThrowsAny<ArgumentException>(() => small.Vector3(Vector3.One));
        // The first byte announces 20 bytes where 8 follow. The failed read must leave the
        // position at 0.
        var reader = new BufferReader([20, 1, 2, 3, 4, 5, 6, 7, 8]);
        Assert.ThrowsAny<ArgumentException>(() => reader.String());
        Assert.ThrowsAny<ArgumentException>(() => reader.Vector3());
        Assert.Equal((0, 0), (small.Length, reader.Posision));
    }
}
