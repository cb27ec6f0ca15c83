using System.Text.Json.Serialization;

namespace Harvengard.Model.Core;

/// <summary>The documents that are stored, described at compile time.</summary>
[JsonSourceGenerationOptions(IncludeFields = true, GenerationMode = JsonSourceGenerationMode.Metadata)]
[JsonSerializable(typeof(CunDangData))]
[JsonSerializable(typeof(List<TCunDang>))]
[JsonSerializable(typeof(SettingData))]
[JsonSerializable(typeof(List<TChengJiu>))]
[JsonSerializable(typeof(List<TChenLie>))]
[JsonSerializable(typeof(CFCunDangData))]
[JsonSerializable(typeof(TAdLiBaoSetting))]
[JsonSerializable(typeof(List<TJiangLingJieShao>))]
[JsonSerializable(typeof(Dictionary<string, string>))]
internal sealed partial class SaveJsonContext : JsonSerializerContext;
