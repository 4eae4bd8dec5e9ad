using System.Net.Http.Headers;

namespace Homeward.Engine.Web;

/// <summary>One field or file of a multipart form.</summary>
public sealed record FormSection(string Name, byte[] Data, string? FileName = null, string? ContentType = null)
{
    /// <summary>The body that holds the sections, and the content type that names its boundary.</summary>
    public static (byte[] Body, string ContentType) Encode(IEnumerable<FormSection> sections)
    {
        using var form = new MultipartFormDataContent();
        foreach (var section in sections)
        {
            var content = new ByteArrayContent(section.Data);
            content.Headers.ContentType = section.ContentType is null ? null : MediaTypeHeaderValue.Parse(section.ContentType);
            if (section.FileName is null)
                form.Add(content, section.Name);
            else
                form.Add(content, section.Name, section.FileName);
        }

        using var body = new MemoryStream();
        form.CopyTo(body, null, CancellationToken.None);
        return (body.ToArray(), form.Headers.ContentType!.ToString());
    }
}
