using Microsoft.AspNetCore.Http;

namespace Brimhold.LocalBackend;

/// <summary>
/// Keeps the newest uploaded files, under names of the backend's own making. Each name ends with a mark of its sender,
/// and a full folder makes room from whoever holds the most, so that one sender's flood pushes out only his own.
/// </summary>
public static class Uploads
{
    private const int FilesKept = 100;

    private static ReadOnlySpan<byte> GzipSignature => [0x1f, 0x8b];

    /// <summary>Stores the file in the field "files" of a multipart form, within the caller's quota.</summary>
    public static void StoreForm(Call call, string folder, UploadQuota quota)
    {
        using var content = new MemoryStream();
        ReadFile(call).CopyTo(content);
        quota.Spend(call.Sender, call.Work.Now);
        Store(call, folder, call.Sender, ".txt", content.ToArray());
    }

    /// <summary>Stores a gzip body as it came, within its address's quota. It is never unpacked here.</summary>
    public static void StoreCompressed(Call call, string folder, UploadQuota quota)
    {
        if (!call.RawBody.AsSpan().StartsWith(GzipSignature))
            throw new Refusal(Call.NotUnderstood);
        quota.Spend(call.SenderBlock, call.Work.Now);
        Store(call, folder, call.SenderBlock, ".json.gz", call.RawBody);
    }

    /// <summary>The sender's mark in a file's name: the part before the extension, after the last dash.</summary>
    private static string MarkOf(string file)
    {
        var stem = Path.GetFileName(file).Split('.')[0];
        return stem[(stem.LastIndexOf('-') + 1)..];
    }

    private static IFormFile ReadFile(Call call)
    {
        try
        {
            call.Request.Body = new MemoryStream(call.RawBody);
            return call.Request.Form.Files["files"] ?? throw new Refusal("refusal_upload_empty");
        }
        catch (Exception e) when (e is InvalidDataException or InvalidOperationException or IOException)
        {
            throw new Refusal(Call.NotUnderstood);
        }
    }

    private static void Store(Call call, string folder, string sender, string extension, byte[] content)
    {
        var path = Path.Combine(call.Work.Installation.BackendFolder, "uploads", folder);
        PrivateFiles.CreateFolder(path);
        MakeRoom(path);
        var mark = Secrets.Hash(sender)[..12];
        PrivateFiles.Write(
            Path.Combine(path, $"{DateTime.UtcNow:yyyyMMdd-HHmmss-fff}-{Secrets.NewId()}-{mark}{extension}"),
            content
        );
    }

    /// <summary>Names begin with the time, so the first in order is the oldest.</summary>
    private static void MakeRoom(string folder)
    {
        var bySender = Directory.GetFiles(folder).Order().GroupBy(MarkOf).Select(files => files.ToList()).ToList();
        for (var count = bySender.Sum(files => files.Count); count >= FilesKept; count--)
        {
            var most = bySender.OrderByDescending(files => files.Count).ThenBy(files => files[0]).First();
            File.Delete(most[0]);
            most.RemoveAt(0);
            if (most.Count == 0)
                bySender.Remove(most);
        }
    }
}
