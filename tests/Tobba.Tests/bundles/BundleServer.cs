/*
 * Answers https requests on loopback with a certificate made at run time, so that a test can
 * choose what a download meets. The constructor starts an accept loop that hands each connection
 * to Serve, which reads one request, records its path, looks the file up and writes the reply in
 * two halves. A test fills Files, sets MishapAt and HalfwayAt, and gives Client to the code under
 * test.
 */
using System.Collections.Concurrent;
using System.IO.Compression;
using System.Net;
using System.Net.Security;
using System.Net.Sockets;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;
using System.Text;

namespace Tobba.Tests.Bundles;

/// <summary>A real https server on loopback, whose files and mishaps a test chooses.</summary>
public sealed class BundleServer : IDisposable
{
    static readonly X509Certificate2 Certificate = MakeCertificate();

    /// <summary>
    /// Port 0 lets the system pick a free port, so servers can run side by side; Root can name it
    /// only once the listener has started.
    /// </summary>
    readonly TcpListener listener = new(IPAddress.Loopback, 0);

    public BundleServer()
    {
        listener.Start();
        // Serve is not awaited, so a reply held halfway does not keep other connections waiting.
        // The loop ends when Dispose makes the pending accept throw.
        Task.Run(async () =>
        {
            while (true)
                _ = Serve(await listener.AcceptTcpClientAsync());
        });
    }

    public enum Mishap
    {
        None,
        NotFound,
        ServerError,
        /// <summary>
        /// The request is read and recorded, but no byte of a reply is sent.
        /// </summary>
        HangsUp,
        /// <summary>
        /// The header promises the full length and only the first half follows.
        /// </summary>
        CutShort,
        Garbage,
        /// <summary>
        /// The length is right, but the lowest bit of the middle byte is inverted.
        /// </summary>
        FlippedBit,
    }

    public string Root => $"https://{listener.LocalEndpoint}/";

    /// <summary>By file name, whatever the folder.</summary>
    public ConcurrentDictionary<string, byte[]> Files { get; } = [];
    public ConcurrentQueue<string> Requests { get; } = [];
    /// <summary>
    /// Gets the whole path, and is asked only for names found in Files; others are NotFound
    /// whatever it would say.
    /// </summary>
    public Func<string, Mishap> MishapAt { get; set; } = _ => Mishap.None;

    /// <summary>What the second half of a file waits for.</summary>
    public Func<string, Task> HalfwayAt { get; set; } = _ => Task.CompletedTask;

    /// <summary>Trusts this server's certificate and no other.</summary>
    public HttpMessageHandler Client { get; } =
        new SocketsHttpHandler
        {
            UseProxy = false,
            SslOptions = { RemoteCertificateValidationCallback = (_, shown, _, _) => Certificate.Equals(shown) },
        };

    /// <summary>Not compressed, so that the middle of a bundle is the middle of its largest file.</summary>
    public static byte[] Zip(params (string Name, byte[] Bytes)[] files)
    {
        var zip = new MemoryStream();
        // The archive must be closed before ToArray, since closing it writes the zip's directory;
        // a closed MemoryStream still gives its bytes.
        using (var archive = new ZipArchive(zip, ZipArchiveMode.Create))
            foreach (var (name, bytes) in files)
            {
                using var entry = archive.CreateEntry(name, CompressionLevel.NoCompression).Open();
                entry.Write(bytes);
            }
        return zip.ToArray();
    }

    public void Dispose()
    {
        listener.Dispose();
        Client.Dispose();
    }

    static X509Certificate2 MakeCertificate()
    {
        var now = DateTimeOffset.Now;
        var request = new CertificateRequest(
            "CN=localhost",
            ECDsa.Create(ECCurve.NamedCurves.nistP256),
            HashAlgorithmName.SHA256
        );
        using var made = request.CreateSelfSigned(now.AddDays(-1), now.AddDays(1));
        // The round trip through PKCS#12 is for Windows, where SslStream cannot use the ephemeral
        // key of a freshly made certificate.
        return X509CertificateLoader.LoadPkcs12(made.Export(X509ContentType.Pkcs12), null);
    }

    async Task Serve(TcpClient client)
    {
        await using var stream = new SslStream(client.GetStream());
        await stream.AuthenticateAsServerAsync(Certificate);
        var reader = new StreamReader(stream);
        // "GET /main/a HTTP/1.1" gives "/main/a".
        var path = (await reader.ReadLineAsync())!.Split(' ')[1];
        while (await reader.ReadLineAsync() is { Length: > 0 }) { }
        // Recorded before any mishap, so failed attempts count too.
        Requests.Enqueue(path);

        var mishap = Files.TryGetValue(Path.GetFileName(path), out var file) ? MishapAt(path) : Mishap.NotFound;
        if (mishap == Mishap.HangsUp)
            return;
        // The file is copied because a bit of the body may be flipped below, which must not reach
        // Files.
        var (status, body) = mishap switch
        {
            Mishap.NotFound => (404, []),
            Mishap.ServerError => (500, []),
            Mishap.Garbage => (200, "<html>Sign in to use this network</html>"u8.ToArray()),
            _ => (200, file!.ToArray()),
        };
        // An odd length puts the extra byte in the second half: 5 splits into 2 and 3.
        var half = body.Length / 2;
        if (mishap == Mishap.FlippedBit)
            body[half] ^= 1;
        await stream.WriteAsync(
            Encoding.ASCII.GetBytes(
                $"HTTP/1.1 {status} X\r\nContent-Length: {body.Length}\r\nConnection: close\r\n\r\n"
            )
        );
        await stream.WriteAsync(body.AsMemory(0, half));
        await HalfwayAt(path);
        // Returning here closes the stream, and the client sees the end before Content-Length is
        // reached.
        if (mishap != Mishap.CutShort)
            await stream.WriteAsync(body.AsMemory(half));
    }
}
