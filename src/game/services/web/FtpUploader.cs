using FluentFTP;

namespace Orvendale.Game;

/// <summary>Sends a local file to an FTP server.</summary>
public static class FtpUploader
{
    const int ChunkSize = 2048;

    /// <summary>Returns when the upload has ended. A failure is logged and not passed on.</summary>
    /// <param name="server">A host name, with a port where it is not the usual one.</param>
    public static void Upload(string filename, string server, string username, string password, string initialPath)
    {
        try
        {
            var address = new Uri("ftp://" + server);
            using var file = new MemoryStream(SafeFile.ReadBytes(filename));
            using var client = new FtpClient(address.Host, username, password, address.Port);
            client.Config.UploadDataType = FtpDataType.Binary;
            client.Config.TransferChunkSize = ChunkSize;
            client.Connect();

            var target = Path.Combine(initialPath, Path.GetFileName(filename)).Replace('\\', '/');
            if (client.UploadStream(file, target, FtpRemoteExists.NoCheck) != FtpStatus.Success)
                throw new IOException(client.LastReply.Message);
        }
        catch (Exception failure)
        {
            // A server may quote what it was sent.
            var reason = failure.GetBaseException().Message;
            Log.Warning(
                $"The upload of {filename} failed: {(password == "" ? reason : reason.Replace(password, "***"))}"
            );
        }
    }
}
