using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Quenmoor.Client.Framework;

/// <summary>
/// JSON options for the client's own records. Options that are set alike share one cache of types across the process, and a
/// cached type holds its copy of the client in memory; a resolver of their own keeps each copy's caches apart, so that a copy
/// that is let go (the journeys and the monkey load one for every run) is unloaded with all its world.
/// </summary>
public static class ClientJson
{
    public static readonly JsonSerializerOptions Plain = Own(new());

    public static JsonSerializerOptions Own(JsonSerializerOptions options)
    {
        options.TypeInfoResolver = new DefaultJsonTypeInfoResolver();
        return options;
    }
}
