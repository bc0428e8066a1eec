using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.ResponseCompression;
using Microsoft.Extensions.Options;

namespace Orvanta.Server;

/// <summary>
/// Packs only the answers that are worth it. Most answers are a poll's few bytes, which go in one packet anyway, and
/// starting a packer for each costs the server more than it saves the network.
/// </summary>
internal sealed class LargeAnswersPacked(IServiceProvider services, IOptions<ResponseCompressionOptions> options)
    : ResponseCompressionProvider(services, options)
{
    private const int SmallestPacked = 1024;

    public override bool ShouldCompressResponse(HttpContext context) =>
        context.Response.ContentLength is null or >= SmallestPacked && base.ShouldCompressResponse(context);
}
