global using Newtonsoft.Json;
