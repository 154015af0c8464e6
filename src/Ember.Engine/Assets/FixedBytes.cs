using System.IO.MemoryMappedFiles;
using Microsoft.Win32.SafeHandles;

namespace Ember.Engine.Assets;

/// <summary>
/// An asset's bytes at an address that does not move while this object lives, so that native code may keep a pointer
/// to them. An uncompressed entry is mapped from its file, so that only the pages that are read take memory.
/// </summary>
public sealed unsafe class FixedBytes
{
    readonly MemoryMappedViewAccessor? view;
    readonly byte[]? pinned;
    readonly byte* start;
    readonly int length;

    internal FixedBytes(SafeFileHandle handle, long offset, int length)
    {
        using (
            var file = MemoryMappedFile.CreateFromFile(
                handle,
                null,
                0,
                MemoryMappedFileAccess.Read,
                HandleInheritability.None,
                leaveOpen: true
            )
        )
            view = file.CreateViewAccessor(offset, length, MemoryMappedFileAccess.Read);
        byte* mapped = null;
        view.SafeMemoryMappedViewHandle.AcquirePointer(ref mapped);
        start = mapped + view.PointerOffset;
        this.length = length;
    }

    /// <param name="pinned">An array that the collector never moves, as <see cref="GC.AllocateArray{T}"/> makes with pinned.</param>
    internal FixedBytes(byte[] pinned) => this.pinned = pinned;

    /// <summary>The view is unmapped only once nothing can reach this object, and with it the pointer.</summary>
    ~FixedBytes()
    {
        if (view is null)
            return;
        view.SafeMemoryMappedViewHandle.ReleasePointer();
        view.Dispose();
    }

    public ReadOnlySpan<byte> Span => pinned ?? new ReadOnlySpan<byte>(start, length);
}
