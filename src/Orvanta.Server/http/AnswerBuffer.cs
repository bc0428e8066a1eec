/*
 * Collects written bytes in pooled pieces of 64 KiB, then copies them in order to another stream.
 * The list of pieces and the fill of the last one are the whole state: every piece before the last
 * is full. Write first, then send, and dispose only after sending, because disposal hands the
 * pieces back to the pool.
 */
using System.Buffers;

namespace Orvanta.Server;

/// <summary>
/// Holds an answer's text while it is written, in pieces borrowed from the shared pool, so that a large answer costs
/// no large allocation and no copy as one string. The text is then sent as it is, and the pieces go back.
/// </summary>
internal sealed class AnswerBuffer : Stream
{
    private const int PieceLength = 1 << 16;

    private readonly List<byte[]> _pieces = [];
    /// <summary>
    /// Starting as if a last piece were full makes the first write rent one, and makes the length
    /// of an empty buffer (0 - 1) * 65536 + 65536 = 0.
    /// </summary>
    private int _lastLength = PieceLength;

    public override bool CanRead => false;
    public override bool CanSeek => false;
    public override bool CanWrite => true;
    public override long Length => ((long)_pieces.Count - 1) * PieceLength + _lastLength;

    public override long Position
    {
        get => Length;
        set => throw new NotSupportedException();
    }

    public override void Write(byte[] buffer, int offset, int count) => Write(buffer.AsSpan(offset, count));

    public override void Write(ReadOnlySpan<byte> bytes)
    {
        while (!bytes.IsEmpty)
        {
            if (_lastLength == PieceLength)
            {
                // The pool may hand out a longer array than asked for, so fills are measured
                // against PieceLength and not the array's own length.
                _pieces.Add(ArrayPool<byte>.Shared.Rent(PieceLength));
                _lastLength = 0;
            }
            var count = Math.Min(bytes.Length, PieceLength - _lastLength);
            bytes[..count].CopyTo(_pieces[^1].AsSpan(_lastLength));
            _lastLength += count;
            bytes = bytes[count..];
        }
    }

    public override ValueTask WriteAsync(ReadOnlyMemory<byte> bytes, CancellationToken cancel = default)
    {
        Write(bytes.Span);
        return ValueTask.CompletedTask;
    }

    public override Task WriteAsync(byte[] buffer, int offset, int count, CancellationToken cancel) =>
        WriteAsync(buffer.AsMemory(offset, count), cancel).AsTask();

    public async Task SendTo(Stream body)
    {
        foreach (var (i, piece) in _pieces.Index())
            await body.WriteAsync(piece.AsMemory(0, i == _pieces.Count - 1 ? _lastLength : PieceLength));
    }

    public override void Flush()
    {
    }

    public override Task FlushAsync(CancellationToken cancel) => Task.CompletedTask;

    public override int Read(byte[] buffer, int offset, int count) => throw new NotSupportedException();
    public override long Seek(long offset, SeekOrigin origin) => throw new NotSupportedException();
    public override void SetLength(long value) => throw new NotSupportedException();

    protected override void Dispose(bool disposing)
    {
        // Clearing the list after the return keeps a second disposal from returning the same
        // arrays twice.
        _pieces.ForEach(piece => ArrayPool<byte>.Shared.Return(piece));
        _pieces.Clear();
        base.Dispose(disposing);
    }
}
