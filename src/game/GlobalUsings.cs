// The game's types lie in a few wide namespaces that nearly every file needs.
global using Client;
global using Client.Analytics.AnalyticManager;
global using Client.Data;
global using Client.Data.Core;
global using Client.DevTools.MyTools;
global using Data;
global using static Client.Data.StaticData;
global using static Client.Data.StaticData.Enums;
