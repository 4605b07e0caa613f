#!/usr/bin/env bash
# Sets up the machine and runs every test (window tests start their own Xvfb when no display is set).
set -euo pipefail
cd "$(dirname "$0")/.."
bash scripts/setup.sh
dotnet test Melotrasa.slnx "$@"
