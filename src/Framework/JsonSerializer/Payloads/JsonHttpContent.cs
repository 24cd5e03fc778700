using System.Text;

namespace Ostrel.Serialization.Json;

/// <summary>An object as the compact JSON body of an <see cref="HttpClient"/> request, in UTF-8 unless told otherwise.</summary>
public class JsonHttpContent(object? jsonObject, Encoding? encoding = null)
    : StringContent(Json.SerializeToString(jsonObject), encoding ?? Encoding.UTF8, "application/json");
