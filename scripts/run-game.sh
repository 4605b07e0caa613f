#!/usr/bin/env bash
# Sets up the machine and starts the game window.
set -euo pipefail
cd "$(dirname "$0")/.."
bash scripts/setup.sh
exec dotnet run --project src/Desktop -c Release
