/*
 * Checks on a Unix file system that the kind of a path is told correctly for files, folders,
 * links, pipes, sockets and devices, and that writing copes with a pipe in its way. Each test
 * builds real entries in a temporary folder of its own, which is deleted afterwards. A mistake
 * here tends to show as a hang, because opening a pipe waits for its other end.
 */
using System.Diagnostics;
using System.Net.Sockets;

namespace Tobba.Engine.Tests;

/// <summary>The kind of what stands at a path decides whether a stored file may be opened at all.</summary>
public sealed class FileKindTests : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory("tobba-kinds-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    string At(string name) => Path.Combine(folder, name);

    /// <summary>
    /// Waits for the command to end, so that the pipe is there before the next step looks for it.
    /// </summary>
    static void MakePipe(string path) => Process.Start("mkfifo", path).WaitForExit();

    [Fact]
    public void EachKindIsToldWithoutOpeningIt()
    {
        File.WriteAllText(At("plain"), "{}");
        File.CreateSymbolicLink(At("link to plain"), At("plain"));
        // "gone" is never created, so the link dangles; links are judged by what they lead to, and
        // this one counts as missing.
        File.CreateSymbolicLink(At("link to nothing"), At("gone"));
        File.CreateSymbolicLink(At("link to full disk"), "/dev/full");
        MakePipe(At("pipe"));
        File.CreateSymbolicLink(At("link to pipe"), At("pipe"));
        using var socket = new Socket(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified);
        // Binding creates the socket's entry in the folder. A socket is expected to be told as a
        // pipe.
        socket.Bind(new UnixDomainSocketEndPoint(At("socket")));

        // Kinds and names are matched by position, so a case must be added at the same place in
        // both lists.
        Assert.Equal(
            [
                FileKind.PlainFile,
                FileKind.PlainFile,
                FileKind.Folder,
                FileKind.Missing,
                FileKind.Missing,
                FileKind.Device,
                FileKind.Pipe,
                FileKind.Pipe,
                FileKind.Pipe,
            ],
            new[]
            {
                "plain",
                "link to plain",
                ".",
                "gone",
                "link to nothing",
                "link to full disk",
                "pipe",
                "link to pipe",
                "socket",
            }.Select(name => FileKinds.Of(At(name)))
        );
    }

    [Fact]
    public async Task APipeInThePlaceOfAFileBeingWrittenIsSetAside()
    {
        // Writing goes through a draft with the ending ".new", so the pipe blocks the draft;
        // appending has no draft and meets the pipe at the file's own name.
        MakePipe(At("settings.json.new"));
        MakePipe(At("notes"));

        // Were the pipes opened, the writing would wait for a reader for ever.
        var writing = Task.Run(() =>
        {
            SafeFile.Write(At("settings.json"), "{}"u8);
            SafeFile.Append(At("notes"), "first\n");
        });
        // The limit turns a hang into a failed test; it ends only this waiting, not the task
        // itself.
        await writing.WaitAsync(TimeSpan.FromSeconds(10));

        Assert.Equal("{}", File.ReadAllText(At("settings.json")));
        Assert.Equal("first\n", File.ReadAllText(At("notes")));
        // The pipes are renamed, not deleted, and keep their kind under the new name.
        Assert.Equal(FileKind.Pipe, FileKinds.Of(At("settings.json.new.damaged1")));
        Assert.Equal(FileKind.Pipe, FileKinds.Of(At("notes.damaged1")));
    }
}
