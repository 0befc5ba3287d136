#!/usr/bin/env bash
# Builds a project, or everything, in Release. Says nothing unless it fails.
export DOTNET_CLI_TELEMETRY_OPTOUT=1 DOTNET_NOLOGO=1
if ! output=$(dotnet build "$@" --configuration Release --verbosity quiet -nodeReuse:false 2>&1); then
  echo "$output" >&2
  exit 1
fi
