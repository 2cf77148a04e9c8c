// The game's types lie in a few wide namespaces that nearly every file needs.
