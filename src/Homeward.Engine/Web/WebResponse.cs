using System.Text;

namespace Homeward.Engine.Web;

/// <summary>How a request ended. The status is 0 when no reply came, and the error is null only on success.</summary>
public sealed record WebResponse(int Status, byte[] Body, string? Error = null)
{
    public string Text => Encoding.UTF8.GetString(Body);

    public static WebResponse Failure(string error) => new(0, [], error);
}
