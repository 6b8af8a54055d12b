using System.ComponentModel;
using System.Runtime.InteropServices;
using System.Text;

namespace Engine;

/// <summary>Replaces a file so that a crash, a power cut or a full disk leaves the old one or the new one, whole.</summary>
public static class AtomicFile
{
    public static void Write(string path, string text) => Write(path, Encoding.UTF8.GetBytes(text));

    public static void Write(string path, ReadOnlySpan<byte> bytes)
    {
        var temporary = TemporaryBeside(path);
        try
        {
            using (var file = File.OpenHandle(temporary, FileMode.Create, FileAccess.Write))
            {
                RandomAccess.Write(file, bytes, 0);
                RandomAccess.FlushToDisk(file);
            }
            Replace(temporary, path);
        }
        finally
        {
            if (File.Exists(temporary))
                File.Delete(temporary);
        }
    }

    /// <summary>Whether an exception is the file system's refusal rather than a fault in the program.</summary>
    public static bool IsFileError(Exception exception) => exception is IOException or UnauthorizedAccessException;

    /// <summary>
    /// The path with ".tmp" added. What lies there is the remains of a write that was cut short, and goes, unless it is
    /// a directory, which is not ours to remove: a name of its own then keeps it from blocking every write. A pipe
    /// would hold the write until something read it. A link is left, and written through, as the file it leads to.
    /// </summary>
    private static string TemporaryBeside(string path)
    {
        var temporary = path + ".tmp";
        if (Directory.Exists(temporary))
            return $"{path}.{Path.GetFileNameWithoutExtension(Path.GetRandomFileName())}.tmp";
        if (new FileInfo(temporary).LinkTarget is null)
            File.Delete(temporary);
        return temporary;
    }

    /// <summary>Renames, and has the rename itself reach the disk before it returns.</summary>
    private static void Replace(string temporary, string path)
    {
        if (OperatingSystem.IsWindows())
        {
            if (!MoveFileEx(temporary, path, MoveReplaceExisting | MoveWriteThrough))
                throw new IOException(new Win32Exception(Marshal.GetLastPInvokeError()).Message);
            return;
        }
        File.Move(temporary, path, overwrite: true);
        DirectoryFlusher.Flush(Path.GetDirectoryName(Path.GetFullPath(path))!);
    }

    private const uint MoveReplaceExisting = 1;
    private const uint MoveWriteThrough = 8;

    [DllImport("kernel32.dll", EntryPoint = "MoveFileExW", CharSet = CharSet.Unicode, SetLastError = true)]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static extern bool MoveFileEx(string existing, string replacement, uint flags);

    /// <summary>
    /// A rename is an entry in the directory, which reaches the disk only when the directory does. Some file systems
    /// cannot flush a directory; the rename then reaches the disk in its own time.
    /// </summary>
    private static class DirectoryFlusher
    {
        private delegate int OpenFunction([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);

        private delegate int DescriptorFunction(int descriptor);

        private static readonly OpenFunction? _open = Find<OpenFunction>("open");
        private static readonly DescriptorFunction? _fsync = Find<DescriptorFunction>("fsync");
        private static readonly DescriptorFunction? _close = Find<DescriptorFunction>("close");

        public static void Flush(string directory)
        {
            const int ReadOnly = 0;
            if (_open is null || _fsync is null || _close is null)
                return;
            int descriptor = _open(directory, ReadOnly);
            if (descriptor < 0)
                return;
            _fsync(descriptor);
            _close(descriptor);
        }

        // The C library is loaded with the runtime itself, under a name that differs from system to system.
        private static T? Find<T>(string name)
            where T : Delegate =>
            NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), name, out var function)
                ? Marshal.GetDelegateForFunctionPointer<T>(function)
                : null;
    }
}
