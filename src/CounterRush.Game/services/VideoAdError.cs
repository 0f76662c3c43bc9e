namespace CounterRush.Game.Services;

/// <summary>Error names of the video network's load and show failures.</summary>
public enum VideoAdError
{
    NoFill,
    NetworkError,
    InvalidArgument,
    NotReady,
    AlreadyShowing,
    InternalError,
}
