using Microsoft.AspNetCore.Http;

namespace Brimhold.LocalBackend;

/// <summary>Keeps the newest uploaded files, under names of the backend's own making.</summary>
public static class Uploads
{
    private const int FilesKept = 100;

    private static ReadOnlySpan<byte> GzipSignature => [0x1f, 0x8b];

    /// <summary>Stores the file in the field "files" of a multipart form.</summary>
    public static void StoreForm(Call call, string folder)
    {
        using var content = new MemoryStream();
        ReadFile(call).CopyTo(content);
        Store(call, folder, ".txt", content.ToArray());
    }

    /// <summary>Stores a gzip body as it came. It is never unpacked here.</summary>
    public static void StoreCompressed(Call call, string folder)
    {
        if (!call.RawBody.AsSpan().StartsWith(GzipSignature))
            throw new Refusal(Call.NotUnderstood);
        Store(call, folder, ".json.gz", call.RawBody);
    }

    private static IFormFile ReadFile(Call call)
    {
        try
        {
            call.Request.Body = new MemoryStream(call.RawBody);
            return call.Request.Form.Files["files"] ?? throw new Refusal("The upload holds no file.");
        }
        catch (Exception e) when (e is InvalidDataException or InvalidOperationException or IOException)
        {
            throw new Refusal(Call.NotUnderstood);
        }
    }

    private static void Store(Call call, string folder, string extension, byte[] content)
    {
        var path = Path.Combine(call.Work.Installation.BackendFolder, "uploads", folder);
        PrivateFiles.Write(PrivateFiles.NextInRotation(path, extension, FilesKept), content);
    }
}
