using System.CommandLine;

namespace Tobba.Playtest;

/// <summary>One of the tool's commands. Every class that implements it is found at launch.</summary>
interface IPlaytestCommand
{
    Command Define();
}
