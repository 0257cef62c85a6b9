using Microsoft.AspNetCore.WebUtilities;
using Microsoft.Net.Http.Headers;

namespace Brimhold.LocalBackend;

/// <summary>
/// Keeps the newest uploaded files, under names of the backend's own making. Each name ends with a mark of its sender,
/// and a full folder makes room from whoever holds the most, so that one sender's flood pushes out only his own. A
/// body goes to a draft beside its file as it comes, and becomes the file once it has come whole and sound.
/// </summary>
public static class Uploads
{
    private const int FilesKept = 100;
    private const string FormField = "files";

    /// <summary>Makes room and names a file one upload at a time, since they come outside the transactions.</summary>
    private static readonly Lock Keeping = new();

    private static ReadOnlySpan<byte> GzipSignature => [0x1f, 0x8b];

    /// <summary>Admits the file in the field "files" of a multipart form, within the caller's quota.</summary>
    public static Func<RequestBody, Task> Form(Call call, string folder, UploadQuota quota)
    {
        quota.Spend(call.Sender, call.Work);
        var (file, type) = (NameFor(call, folder, call.Sender, ".txt"), call.Request.ContentType);
        return body =>
            Store(
                file,
                async stored =>
                {
                    // The whole form is kept on the disk first, so that a sender who breaks off is told apart from
                    // a form that is malformed.
                    await using var form = PrivateFiles.Create(Drafts.NameFor(file), FileOptions.DeleteOnClose);
                    await body.CopyTo(form);
                    form.Position = 0;
                    await CopyFile(form, type, stored);
                }
            );
    }

    /// <summary>Admits a gzip body within its address's quota, to be stored as it came. It is never unpacked here.</summary>
    public static Func<RequestBody, Task> Compressed(Call call, string folder, UploadQuota quota)
    {
        quota.Spend(call.SenderBlock, call.Work);
        var file = NameFor(call, folder, call.SenderBlock, ".json.gz");
        return body =>
            Store(
                file,
                async stored =>
                {
                    await body.CopyTo(stored);
                    var start = new byte[GzipSignature.Length];
                    stored.Position = 0;
                    var read = await stored.ReadAtLeastAsync(start, start.Length, throwOnEndOfStream: false);
                    if (read < start.Length || !start.AsSpan().SequenceEqual(GzipSignature))
                        throw new Refusal(Call.NotUnderstood);
                }
            );
    }

    /// <summary>The sender's mark in a file's name: the part before the extension, after the last dash.</summary>
    private static string MarkOf(string file)
    {
        var stem = Path.GetFileName(file).Split('.')[0];
        return stem[(stem.LastIndexOf('-') + 1)..];
    }

    private static string NameFor(Call call, string folder, string sender, string extension)
    {
        var path = Path.Combine(call.Work.Installation.BackendFolder, "uploads", folder);
        PrivateFiles.CreateFolder(path);
        return Path.Combine(
            path,
            $"{DateTime.UtcNow:yyyyMMdd-HHmmss-fff}-{Secrets.NewId()}-{Secrets.Mark(sender)}{extension}"
        );
    }

    /// <summary>
    /// Writes the file's draft and, once that has succeeded, makes room for it and gives it the file's name. One that
    /// fails or is cut off leaves nothing behind.
    /// </summary>
    private static async Task Store(string file, Func<FileStream, Task> write)
    {
        var draft = Drafts.NameFor(file);
        try
        {
            await using (var stored = PrivateFiles.Create(draft))
                await write(stored);
            lock (Keeping)
            {
                MakeRoom(Path.GetDirectoryName(file)!);
                File.Move(draft, file);
            }
        }
        finally
        {
            File.Delete(draft);
        }
    }

    /// <summary>Copies the first file of the form's field "files", as the web server's form reader would take it.</summary>
    private static async Task CopyFile(Stream form, string? type, Stream destination)
    {
        if (
            !MediaTypeHeaderValue.TryParse(type, out var media)
            || !media.MediaType.Equals("multipart/form-data", StringComparison.OrdinalIgnoreCase)
            || HeaderUtilities.RemoveQuotes(media.Boundary) is not { Length: > 0 } boundary
        )
            throw new Refusal(Call.NotUnderstood);
        var reader = new MultipartReader(boundary.Value!, form);
        var found = false;
        try
        {
            for (var section = await reader.ReadNextSectionAsync(); section is not null; )
            {
                if (!found && IsFormFile(section))
                {
                    await section.Body.CopyToAsync(destination);
                    found = true;
                }
                section = await reader.ReadNextSectionAsync();
            }
        }
        catch (Exception e) when (e is InvalidDataException or IOException)
        {
            throw new Refusal(Call.NotUnderstood);
        }
        if (!found)
            throw new Refusal("refusal_upload_empty");
    }

    private static bool IsFormFile(MultipartSection section) =>
        section.GetContentDispositionHeader() is { } disposition
        && disposition.IsFileDisposition()
        && HeaderUtilities.RemoveQuotes(disposition.Name).Equals(FormField, StringComparison.OrdinalIgnoreCase);

    /// <summary>
    /// Deletes the drafts that a backend which ended half-way through an upload left. Only at start, when no upload can
    /// be under way: the backend holds its folder alone.
    /// </summary>
    public static void DropDrafts(Installation installation)
    {
        var uploads = Path.Combine(installation.BackendFolder, "uploads");
        if (!Directory.Exists(uploads))
            return;
        foreach (var file in Directory.EnumerateFiles(uploads, "*", SearchOption.AllDirectories).Where(Drafts.IsDraft))
            File.Delete(file);
    }

    /// <summary>Names begin with the time, so the first in order is the oldest. A draft is no file yet.</summary>
    private static void MakeRoom(string folder)
    {
        var bySender = Directory
            .GetFiles(folder)
            .Where(file => !Drafts.IsDraft(file))
            .Order()
            .GroupBy(MarkOf)
            .Select(files => files.ToList())
            .ToList();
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
