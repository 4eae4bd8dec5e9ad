namespace Homeward.Game.Services.Http;

/// <summary>The methods that a server call can use.</summary>
public enum HttpMethod
{
    Get,
    Post,
    Put,
}
