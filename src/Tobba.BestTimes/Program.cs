// The best-time server behind a port. Its settings are SaltA, SaltB, Data and Urls; see docs/replays.md.
using System.Net;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;
using Microsoft.Extensions.Hosting;
using Microsoft.Extensions.Logging;
using static System.Environment;

const string Loopback = "http://127.0.0.1:5080";
const string AllowedMethods = "GET, POST";

// Settings files are looked for beside the program, whatever folder it is started from.
var builder = WebApplication.CreateBuilder(
    new WebApplicationOptions { Args = args, ContentRootPath = AppContext.BaseDirectory }
);
var settings = builder.Configuration;
var salts = new BestTimeSalts(settings["SaltA"] ?? "", settings["SaltB"] ?? "");
if (!salts.FollowRule)
    return Refuse($"Set SaltA and SaltB: {BestTimeSalts.Rule}.");

// Unverified, the path comes back even where the folder does not exist yet; otherwise it would be
// empty and the data would land under the working directory.
var usualData = GetFolderPath(SpecialFolder.LocalApplicationData, SpecialFolderOption.DoNotVerify);
var folder = Path.GetFullPath(settings["Data"] ?? Path.Combine(usualData, "SuperTobbaBestTimes"));
var server = new BestTimeServer(folder, salts);
Log.Written += (_, message) => Console.Error.WriteLine(message);

// The usual line for each request would put its signature in the log.
builder.Logging.SetMinimumLevel(Microsoft.Extensions.Logging.LogLevel.Warning);
// The host would log a failed start as well, which the catch below already reports in one line.
builder.Logging.AddFilter("Microsoft.Extensions.Hosting", _ => false);
builder.WebHost.UseUrls(settings["Urls"] ?? Loopback);
// Reading a longer body throws a BadHttpRequestException with status 413, which Answer turns into
// a reply.
builder.WebHost.ConfigureKestrel(kestrel => kestrel.Limits.MaxRequestBodySize = ReplayParametrs.MostBytes);

await using var app = builder.Build();
// This only registers the handler; nothing listens until StartAsync.
app.Run(async context =>
{
    var reply = await Answer(context.Request);
    // Headers must be set before the first write, which sends them.
    if (!IsServed(context.Request.Method))
        context.Response.Headers.Allow = AllowedMethods;
    context.Response.StatusCode = (int)reply.Status;
    context.Response.ContentType = "text/plain; charset=utf-8";
    await context.Response.WriteAsync(reply.Text);
});

try
{
    // A folder that cannot be made and a port that is taken both end in exit code 2.
    Directory.CreateDirectory(folder);
    await app.StartAsync();
}
catch (Exception failure)
{
    return Refuse($"The server cannot start: {failure.Message}");
}

// Read after the start, the addresses are the bound ones: port 0 in Urls shows as the port that
// was given.
Console.WriteLine($"Serving the best times in {folder} at {string.Join(", ", app.Urls)}");
await app.WaitForShutdownAsync();
return 0;

async Task<BestTimeServer.Reply> Answer(HttpRequest request)
{
    // A request for /a?b=1 becomes a?b=1.
    var target = $"{request.Path}{request.QueryString}".TrimStart('/');
    if (!IsServed(request.Method))
        return new(HttpStatusCode.MethodNotAllowed, "Only GET and POST are served.");
    if (HttpMethods.IsGet(request.Method))
        return server.Answer(target);

    try
    {
        using var body = new StreamReader(request.Body);
        return server.Answer(target, await body.ReadToEndAsync());
    }
    catch (BadHttpRequestException refusal)
    {
        return new((HttpStatusCode)refusal.StatusCode, refusal.Message);
    }
}

// The game only asks and posts, and any other method would otherwise be answered as a question.
static bool IsServed(string method) => HttpMethods.IsGet(method) || HttpMethods.IsPost(method);

static int Refuse(string why)
{
    Console.Error.WriteLine(why);
    return 2;
}
