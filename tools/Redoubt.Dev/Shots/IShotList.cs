namespace Redoubt.Dev;

/// <summary>
/// The shots of one feature. <c>shots</c> photographs them, <c>play</c> opens them and <c>check</c> inspects them.
/// </summary>
public interface IShotList
{
    IEnumerable<Shot> Shots { get; }
}
