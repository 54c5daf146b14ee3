namespace Harlo.Workbench.Shots;

/// <summary>A walk through some states worth seeing. The names of all its pictures begin with its stem.</summary>
public sealed record Tour(string Stem, Action<Camera> Walk);

/// <summary>The tours of one area of the game. Every class that implements this is found by the shots command.</summary>
public interface ITourGuide
{
    IEnumerable<Tour> Tours { get; }
}
