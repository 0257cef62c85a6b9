using System.Text;

namespace Brimhold.API;

/// <summary>A text that is uploaded as the file of a multipart form.</summary>
public sealed record FormFile(string FileName, string Text)
{
    internal HttpContent ToContent() =>
        new MultipartFormDataContent { { new ByteArrayContent(Encoding.UTF8.GetBytes(Text)), "files", FileName } };
}
