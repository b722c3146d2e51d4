/*
 * Packs the log slices under a folder into one compressed file and unpacks such a file again.
 * CompressDirectory passes each slice to CompressFile, which appends a record to the shared gzip
 * stream. DecompressToDirectory calls DecompressFile until it reports the end. Writer and reader
 * must agree on the order of a record: path length, path, data length, data.
 */
using System.IO.Compression;
using System.Text;

namespace Orvendale.Game;

// The pack of log slices: a gzip stream of records, each a counted UTF-16 path and counted data.
public static partial class Utils
{
    const int CopyChunk = 64 * 1024;

    public static void CompressDirectory(string sInDir, string sOutFile)
    {
        using var pack = new MemoryStream();
        // This inner block must close before the pack is read, because the gzip stream writes its
        // last bytes on disposal. ToArray still works on the memory stream that closes with it.
        using (var zipStream = new GZipStream(pack, CompressionMode.Compress))
        {
            foreach (var file in Directory.GetFiles(sInDir, "*.vBugSlice", SearchOption.AllDirectories))
                CompressFile(sInDir, Path.GetRelativePath(sInDir, file), zipStream);
        }
        SafeFile.Write(sOutFile, pack.ToArray());
    }

    public static void CompressFile(string sDir, string sRelativePath, Stream zipStream)
    {
        var data = SafeFile.ReadBytes(Path.Combine(sDir, sRelativePath));
        // The stream is left open because the next record goes into it too.
        using var writer = new BinaryWriter(zipStream, Encoding.Unicode, leaveOpen: true);
        // The path is counted in characters but the data in bytes. A path of 10 characters writes
        // 10, then 20 bytes, which is why the reader multiplies by the size of a char.
        writer.Write(sRelativePath.Length);
        writer.Write(Encoding.Unicode.GetBytes(sRelativePath));
        writer.Write(data.Length);
        writer.Write(data);
    }

    public static void DecompressToDirectory(string sCompressedFile, string sDir)
    {
        using var zipStream = new GZipStream(
            new MemoryStream(SafeFile.ReadBytes(sCompressedFile)),
            CompressionMode.Decompress
        );
        while (DecompressFile(sDir, zipStream)) { }
    }

    /// <summary>Unpacks one record; false at the end of the pack.</summary>
    /// <exception cref="InvalidDataException">The record is cut short, or its path leaves the folder.</exception>
    public static bool DecompressFile(string sDir, Stream zipStream)
    {
        var header = new byte[sizeof(int)];
        if (zipStream.ReadAtLeast(header, header.Length, throwOnEndOfStream: false) < header.Length)
            return false;

        var relativePath = Encoding.Unicode.GetString(ReadCounted(zipStream, LengthIn(header) * sizeof(char)));
        // The closing separator makes the prefix test exact: without it, a folder "logs" would
        // also accept a path in "logs2".
        var folder = Path.TrimEndingDirectorySeparator(Path.GetFullPath(sDir)) + Path.DirectorySeparatorChar;
        // GetFullPath throws an ArgumentException on a null character. The empty path fails the
        // folder test instead, so the caller gets the documented exception.
        var path = relativePath.Contains('\0') ? "" : Path.GetFullPath(relativePath, folder);
        if (!path.StartsWithCode(folder) || Path.EndsInDirectorySeparator(path))
            throw new InvalidDataException("The pack names a file outside its folder.");

        // The inner call reads the four length bytes and the outer one the data. All of it is read
        // before the write starts, so a record cut short writes no file.
        SafeFile.Write(path, ReadCounted(zipStream, LengthIn(ReadCounted(zipStream, sizeof(int)))));
        return true;
    }

    /// <summary>
    /// BinaryWriter stores its integers little-endian. Read as unsigned, a length is never
    /// negative, and as a long it can be doubled without overflow.
    /// </summary>
    static long LengthIn(byte[] bytes) => System.Buffers.Binary.BinaryPrimitives.ReadUInt32LittleEndian(bytes);

    // Reads in pieces, so that a false length costs no more memory than the stream really holds.
    static byte[] ReadCounted(Stream stream, long count)
    {
        using var bytes = new MemoryStream();
        var chunk = new byte[Math.Min(count, CopyChunk)];
        while (bytes.Length < count)
        {
            // A read may return fewer bytes than asked for, so the loop goes on until the count is
            // reached; only 0 means the stream has ended.
            var read = stream.Read(chunk, 0, (int)Math.Min(chunk.Length, count - bytes.Length));
            if (read == 0)
                throw new InvalidDataException("The pack ends inside a record.");
            bytes.Write(chunk, 0, read);
        }
        return bytes.ToArray();
    }
}
