using System.CommandLine;

namespace Harrowmark.Tools;

/// <summary>A command of <c>./dev</c>. Every class that implements it is offered.</summary>
internal interface IDevCommand
{
    Command Define();
}
