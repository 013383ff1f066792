using System.CommandLine;

namespace Redoubt.Dev;

/// <summary>One development command. Its action returns 1 when something is wrong.</summary>
internal interface IDevCommand
{
    Command Define();
}
