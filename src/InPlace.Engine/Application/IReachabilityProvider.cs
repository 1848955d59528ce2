namespace InPlace.Engine.Application;

/// <summary>Answers the reachability query; the game asks it every frame, so an answer must be cheap.</summary>
public interface IReachabilityProvider
{
    NetworkReachability Reachability { get; }
}
