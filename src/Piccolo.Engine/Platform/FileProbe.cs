using System.Buffers.Binary;
using System.Runtime.InteropServices;
using System.Text;

namespace Piccolo.Engine;

/// <summary>
/// What a path names, links followed. .NET cannot tell a device or a pipe from a file, and opening
/// a pipe to read waits for a writer for ever, so the file type is asked of the system itself.
/// </summary>
public static class FileProbe
{
    private const int AtFdCwd = -100;
    private const uint StatxType = 1;
    private const int TypeMask = 0xF000;
    private const int Regular = 0x8000;
    private const int Dir = 0x4000;

    public static FileKind KindOf(string path)
    {
        ArgumentNullException.ThrowIfNull(path);
        try
        {
            if (HostSystem.IsLinux)
            {
                return Linux(path);
            }
            if (HostSystem.IsMacOS)
            {
                return MacOs(path);
            }
        }
        catch (Exception ex) when (ex is DllNotFoundException or EntryPointNotFoundException)
        {
            // An old system without the call: the managed answer below is the best there is.
        }
        return Directory.Exists(path) ? FileKind.Directory
            : File.Exists(path) ? FileKind.Regular
            : FileKind.Missing;
    }

    private static FileKind Linux(string path)
    {
        Span<byte> buf = stackalloc byte[256];
        // statx's layout is the same on every architecture; the mode sits at byte 28.
        if (NativeMethods.Statx(AtFdCwd, ToC(path), 0, StatxType, ref MemoryMarshal.GetReference(buf)) != 0)
        {
            return FileKind.Missing;
        }
        return FromMode(BinaryPrimitives.ReadUInt16LittleEndian(buf[28..]));
    }

    private static FileKind MacOs(string path)
    {
        Span<byte> buf = stackalloc byte[256];
        var rc = RuntimeInformation.ProcessArchitecture == Architecture.X64
            ? NativeMethods.StatInode64(ToC(path), ref MemoryMarshal.GetReference(buf))
            : NativeMethods.Stat(ToC(path), ref MemoryMarshal.GetReference(buf));
        return rc != 0 ? FileKind.Missing : FromMode(BinaryPrimitives.ReadUInt16LittleEndian(buf[4..]));
    }

    private static FileKind FromMode(int mode) => (mode & TypeMask) switch
    {
        Regular => FileKind.Regular,
        Dir => FileKind.Directory,
        _ => FileKind.Special,
    };

    private static byte[] ToC(string path) => Encoding.UTF8.GetBytes(path + "\0");

    private static class NativeMethods
    {
        [DllImport("libc", EntryPoint = "statx", SetLastError = true)]
        public static extern int Statx(int dirfd, byte[] path, int flags, uint mask, ref byte buf);

        [DllImport("libc", EntryPoint = "stat", SetLastError = true)]
        public static extern int Stat(byte[] path, ref byte buf);

        [DllImport("libc", EntryPoint = "stat$INODE64", SetLastError = true)]
        public static extern int StatInode64(byte[] path, ref byte buf);
    }
}
