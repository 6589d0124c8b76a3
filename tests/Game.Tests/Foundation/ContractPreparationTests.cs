/*
 * Checks that GameJson.PrepareContracts finds the types reachable from a root type, asks for each
 * contract once, and does not change how a document is read. RecordingResolver notes each request,
 * and the nested types from Garage down form a small graph with a list, a dictionary, arrays, a
 * nullable struct, subclasses and a private property.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Serialization;
using Vornex.Foundation.Json;

namespace Vornex.Game.Tests.Foundation;

public sealed class ContractPreparationTests
{
    [Fact]
    public void Preparing_a_record_makes_the_contract_of_every_type_that_it_holds()
    {
        var resolver = new RecordingResolver();

        GameJson.PrepareContracts(resolver, [typeof(Garage)]);

        // Further types, such as those of plain values, may be asked for as well. The two
        // subclasses are reachable only through the JsonKinds attribute on Crate.
        Assert.Superset(
            new HashSet<Type>
            {
                typeof(Garage), typeof(List<Shelf>), typeof(Shelf), typeof(Dictionary<string, Crate[]>), typeof(Crate[]), typeof(Crate),
                typeof(HeavyCrate), typeof(LightCrate), typeof(Slot?), typeof(Slot), typeof(Label),
            },
            resolver.Asked.ToHashSet());
        Assert.Equal(resolver.Asked.Count, resolver.Asked.Distinct().Count());
    }

    [Fact]
    public void A_document_reads_the_same_after_its_contracts_were_prepared_on_another_thread()
    {
        const string document = """
            {"Shelves":[{"Crates":{"a":[{"__class":"HeavyCrate","Weight":7},{"Weight":1}]},"Place":{"Row":2}}],"Hidden":{"Text":"x"}}
            """;
        // The records have no equality by value, so the results are compared as serialized text.
        string expected = JsonConvert.SerializeObject(Read(document, prepared: false));

        Assert.Equal(expected, JsonConvert.SerializeObject(Read(document, prepared: true)));
    }

    static Garage Read(string document, bool prepared)
    {
        // Each read gets its own resolver, so contracts prepared for one read cannot help the
        // other.
        var settings = new JsonSerializerSettings(GameJson.Settings) { ContractResolver = new RecordingResolver() };
        // Waiting ends the preparation before reading begins, and it also brings any exception
        // from the other thread into the test.
        if (prepared)
            Task.Run(() => GameJson.PrepareContracts(settings.ContractResolver, [typeof(Garage)])).Wait();
        return JsonConvert.DeserializeObject<Garage>(document, settings)!;
    }

    sealed class RecordingResolver : DefaultContractResolver
    {
        public List<Type> Asked { get; } = [];

        public override JsonContract ResolveContract(Type type)
        {
            // List does not support concurrent adds, and a resolver may be asked from several
            // threads. The base call stays outside the lock, so contract creation is not
            // serialized by it.
            lock (Asked)
                Asked.Add(type);
            return base.ResolveContract(type);
        }
    }

    sealed class Garage
    {
        public List<Shelf> Shelves { get; init; } = [];
        /// <summary>
        /// Being private, this is part of the contract only because of the attribute, and Label can
        /// be reached in no other way.
        /// </summary>
        [JsonProperty] Label? Hidden { get; init; }
    }

    sealed class Shelf
    {
        public Dictionary<string, Crate[]> Crates { get; init; } = [];
        public Slot? Place { get; init; }
    }

    [JsonKinds(typeof(HeavyCrate), typeof(LightCrate))]
    class Crate
    {
        public int Weight { get; init; }
    }

    sealed class HeavyCrate : Crate;

    sealed class LightCrate : Crate;

    struct Slot
    {
        public int Row { get; set; }
    }

    sealed class Label
    {
        public string Text { get; init; } = "";
    }
}
