namespace Engine.Net;

/// <summary>How a web request ended.</summary>
public enum WebResult
{
    InProgress,
    Success,
    /// <summary>No answer: unreachable host, refused connection, time-out, missing local file.</summary>
    ConnectionError,
    /// <summary>The server answered with an error status.</summary>
    ProtocolError,
    /// <summary>The answer came but could not be turned into what was asked for (a picture, a file).</summary>
    DataProcessingError,
}

/// <summary>What the response is turned into once it has arrived.</summary>
public enum WebDownload { Buffer, Texture, File }
