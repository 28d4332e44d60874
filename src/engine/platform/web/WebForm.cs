namespace Brimlock.Engine;

/// <summary>The fields of a form post, in order. With a file it goes as a multipart form, else URL-encoded.</summary>
public sealed class WebForm
{
    public List<KeyValuePair<string, string>> Fields { get; } = [];

    public List<Attachment> Attachments { get; } = [];

    public WebForm Add(string name, string value)
    {
        Fields.Add(new(name, value));
        return this;
    }

    public WebForm AddFile(string name, byte[] content, string fileName, string mediaType)
    {
        Attachments.Add(new Attachment(name, content, fileName, mediaType));
        return this;
    }

    /// <summary>A file field.</summary>
    public sealed record Attachment(string Name, byte[] Content, string FileName, string MediaType);
}
